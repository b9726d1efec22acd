namespace Ferngate.Toolkit;

// The items, which stand on the hub like spokes.
public sealed partial class Turntable
{
    public IReadOnlyList<Node> Items => _items;

    public void InitItems() => InitItems(ItemCount);

    /// <summary>Makes missing items over the next few frames, and then has all of them filled.</summary>
    public void InitItems(int itemCount)
    {
        if (State != TurntableState.Idle)
        {
            Log.Error("Trying FreshItems while spinning");
            return;
        }
        ItemCount = Math.Max(0, itemCount);
        RebuildItems().Forget();
    }

    /// <summary>The item under the pointer, if the wheel has any.</summary>
    public Node? GetCurrentItem() => _items.ElementAtOrDefault(GetCurrentIndex());

    public int GetCurrentIndex() =>
        ItemCount == 0 ? -1 : (int)((FullTurn - Wrap(Angle - Sector / 2, FullTurn)) / Sector) % ItemCount;

    async Task RebuildItems()
    {
        for (var made = 0; _items.Count < ItemCount; made++)
        {
            var item = ItemTemplate.Build().Pivoted(Anchor.Bottom).At(0, 0).Turned(AngleOf(_items.Count));
            _items.Add(item);
            rotateTransform.Add(item);
            if (made % 2 == 0)
                await Wait.NextFrame(Lifetime);
        }
        while (_items.Count > ItemCount)
        {
            _items[^1].Destroy();
            _items.RemoveAt(_items.Count - 1);
        }

        // Those kept from another count are turned too, or the pointer would name the wrong one.
        foreach (var (index, item) in _items.Index())
            onItemRefresh.TryInvoke(item.Turned(AngleOf(index)), index);
    }

    int AngleOf(int index) => index * FullTurn / ItemCount;
}
