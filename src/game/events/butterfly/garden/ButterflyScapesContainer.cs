using Ferngate.Services;
using Game.Cfg;

namespace Ferngate.Butterflies;

/// <summary>The air of the event's window, whose flyers it keeps in step with the butterflies in use.</summary>
public sealed class ButterflyScapesContainer : UIElementBase
{
    readonly List<UIButterfly> _butterflies = [];

    static List<int> InUse =>
        [.. ButterflyScapesSystem.Instance.CurrentScene?.inUseButterfly.Select(butterfly => butterfly.id) ?? []];

    public void InitButterflies()
    {
        if (ButterflyScapesSystem.Instance.CurrentScene is not { } scene)
            return;
        OnButterfliesChange();
        EventLogManager.Instance.LogButterflyScape(scene.id, Slot(0), Slot(1), Slot(2), Slot(3));

        static int Slot(int index) => InUse.ElementAtOrDefault(index);
    }

    /// <summary>Starts afresh, for another scene.</summary>
    public void RefreshButterflies()
    {
        ReturnPool();
        OnButterfliesChange();
    }

    /// <summary>Adds and removes flyers; those that stay keep their path.</summary>
    public void OnButterfliesChange()
    {
        var inUse = InUse;
        foreach (var retired in _butterflies.FindAll(flyer => !inUse.Contains(flyer.id)))
        {
            _butterflies.Remove(retired);
            retired.Return2Pool();
        }
        foreach (var row in ButterflyTables.Butterflies(inUse.Except([.. _butterflies.Select(flyer => flyer.id)])))
            Take(row).StartFly();
    }

    /// <summary>Brings a hatched butterfly in from a world position.</summary>
    public async Task OnGetNewButterfly(Vector2 pos, ButterflyCfgEntry row)
    {
        var flyer = Take(row);
        await flyer.DoEnterAnimation(pos);
        if (_butterflies.Contains(flyer))
            flyer.NewButterflyStartFly(Vector2.Zero);
    }

    public void ReturnPool()
    {
        _butterflies.ForEach(flyer => flyer.Return2Pool());
        _butterflies.Clear();
    }

    UIButterfly Take(ButterflyCfgEntry row)
    {
        var flyer = UIButterfly.GetButterfly(Node);
        flyer.ConfigFlyParams(row.Id, row.Picture(), Node);
        _butterflies.Add(flyer);
        return flyer;
    }
}
