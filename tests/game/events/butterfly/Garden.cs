using Ferngate;
using Ferngate.Butterflies;

namespace Grove.Tests.Butterflies;

/// <summary>The ways in and out of the event's pages that its tests share.</summary>
static class Garden
{
    public static ButterflyScapesSystem Scapes => ButterflyScapesSystem.Instance;

    public static int[] Owned => [.. Scapes.CurrentScene!.allButterfly.Select(butterfly => butterfly.id)];

    public static int[] Flying =>
        [.. Stage.Find<UIButterflyScapesWindow>()!.Node.GetAll<UIButterfly>().Select(flyer => flyer.id)];

    public static (int Real, int Shown) Tokens => (Scapes.ButterflyCoin.CurrentValue, Scapes.ButterflyViewCoin.Value);

    extension(Driver game)
    {
        public void EnterGarden() => game.TapWhenReady("butterflyScapesEntrance");

        public void WaitForPage(string path)
        {
            game.WaitUntil(() => game.Pages.Contains(path), what: path);
            game.Wait(0.3);
        }

        public void WaitForHatch() => game.WaitForPage(UIConsts.ButterflyGetWindow);

        /// <summary>Waits until the window has hatched all it can, and takes taps again.</summary>
        public void WaitForCalm()
        {
            game.Wait(0.5);
            game.WaitUntil(() => game.CanTap("sceneButton"));
        }

        /// <summary>Taps, and lets the effect play out.</summary>
        public void Choose(Button button)
        {
            game.Tap(button.Node);
            game.Wait(1);
        }
    }
}
