using Game.Cfg;

namespace Ferngate.Butterflies;

// At every opening, the cocoons gathered since the last one turn into butterflies, one at a time.
public sealed partial class UIButterflyScapesWindow
{
    const float FillSeconds = 1,
        RemainderSeconds = 0.5f;

    bool _newScenePopupShowing;

    /// <summary>Draws a butterfly of the current scene. The first four are all different; after those any may come up.</summary>
    /// <returns>Its id, or 0 when there is nothing to draw from.</returns>
    static int GetButterfly()
    {
        if (Scapes.CurrentScene is not { } scene || ButterflyTables.Scene(scene.id) is not { butterflies: [_, ..] all })
            return 0;
        var mayRepeat = scene.IsFull || scene.allButterfly.Count >= ScapesUnlockSceneInfo.MostInUse;
        int[] missing = [.. all.Where(id => !CheckRepeat(scene, id))];
        return Rng.Pick(mayRepeat || missing.Length == 0 ? all : missing);
    }

    static bool CheckRepeat(ScapesUnlockSceneInfo sceneInfo, int id) => sceneInfo.Owns(id);

    async Task InitProgress()
    {
        if (Scapes.CurrentScene is not { } scene || ButterflyTables.Scene(scene.id) is null)
            return;
        (_butterflyCollectingComplete, maskRt.Active) = (false, true);
        try
        {
            if (Scapes.ViewCocoon.Value < Scapes.Cocoon.Value)
                await ConvertCocoons(scene);
        }
        finally
        {
            (_butterflyCollectingComplete, maskRt.Active) = (true, false);
            Scapes.CheckCanGetButterfly();
        }
        if (IsClosed)
            return;

        // A hatch that the back key or a quit cut short has neither placed its butterfly nor looked for the next scene.
        OnButterflyChange();
        await CheckNewScene();
    }

    async Task ConvertCocoons(ScapesUnlockSceneInfo scene)
    {
        while (Scapes.Cocoon.Value >= Scapes.NextCost)
        {
            ShowCocoons();
            await cocoonProgressFill.FillTo(1, FillSeconds);
            await Wait.While(() => _newScenePopupShowing);
            if (IsClosed)
                return;
            await Hatch(scene);
        }
        ShowCocoons();
        await cocoonProgressFill.FillTo((float)Scapes.Cocoon.Value / Scapes.NextCost, RemainderSeconds);
        Scapes.ViewCocoon.Value = Scapes.Cocoon.Value;
    }

    void ShowCocoons()
    {
        cocoonProgressText.Text = $"{Scapes.Cocoon.Value}/{Scapes.NextCost}";
        cocoonProgressFill.FillAmount = (float)Scapes.ViewCocoon.Value / Scapes.NextCost;
    }

    async Task Hatch(ScapesUnlockSceneInfo scene)
    {
        // The get window records the prize as it opens, which neither a quit nor a crash may part from the payment.
        UIButterflyGetWindow? window = null;
        DataBase.SaveTogether(() =>
        {
            Scapes.PayForHatch();
            if (GetButterfly() is > 0 and var id)
                window = Orvel.OpenPageSync<UIButterflyGetWindow>([id, CheckRepeat(scene, id)]);
            else
                Scapes.AddShownButterflyCoin(ButterflyPrices.RepeatReward);
        });
        if (window is null)
            return;
        window.OnGetButterflyCallback = OnGetButterfly;
        await window.WaitForClose();
        await Wait.While(() => _butterflyCollecting);
    }

    async Task OnGetButterfly(Vector2 pos, UIButterflyGetWindow window, bool full, int butterflyId)
    {
        _butterflyCollecting = true;
        window.CloseAsyncForget();
        if (ButterflyTables.Butterfly(butterflyId) is { } row)
            await (full ? FlyToCollection(pos, row) : container.OnGetNewButterfly(pos, row));
        RefreshRedPoint();
        _butterflyCollecting = false;
        await CheckNewScene();
    }

    async Task FlyToCollection(Vector2 from, ButterflyCfgEntry row)
    {
        var flyer = UIButterfly.GetButterfly(Node);
        flyer.Node.Position = from;
        flyer.Config(row.Picture());
        await flyer.DoCollectButterfly(butterflysButton.Node.Position);
        Orvel.PlaySound(AudioEnumType.CollectProps);
        Kit.Burst(Node, butterflysButton.Node.Position, Particles.Sparkles);
    }

    async Task CheckNewScene()
    {
        if (Scapes.UnlockNextScene() is not { } unlocked)
            return;
        _newScenePopupShowing = true;
        await UIButterflyNewScenePopup.Show(unlocked);
        _newScenePopupShowing = false;
    }
}
