namespace Grove.Engine;

public sealed partial class RecyclingList
{
    // A drag let go faster than this, in units a second, is a flick and turns the page.
    const float FlickSpeed = 50;

    /// <summary>Glides until an item is at the start of the view.</summary>
    public void SnapTo(int index) => Area.ScrollTo(OffsetOf(index));

    /// <summary>Glides this many items on from the nearest.</summary>
    public void Turn(int items) => SnapTo(NearestIndex + items);

    void SnapAfterDrag()
    {
        if (!Snaps || Count == 0)
            return;
        var heading = Math.Abs(Area.Speed) < FlickSpeed ? 0 : Math.Sign(Area.Speed);
        var isLeavingNearest = heading * (Area.Offset - OffsetOf(NearestIndex)) >= 0;
        Turn(isLeavingNearest ? heading : 0);
    }

    void FindNearest()
    {
        var nearest = shown.Keys.Order().DefaultIfEmpty(NearestIndex).MinBy(it => Math.Abs(OffsetOf(it) - Area.Offset));
        if (nearest == NearestIndex)
            return;
        NearestIndex = nearest;
        NearestChanged?.Invoke(nearest);
    }
}
