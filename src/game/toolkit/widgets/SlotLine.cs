namespace Ferngate.Toolkit;

/// <summary>What a <see cref="SlotLine"/> is doing.</summary>
public enum SlotState
{
    Idle,
    Starting,
    Loop,
    Stopping,
}

/// <summary>A reel that scrolls down through any number of items with a few recycled slots, its node's only children.</summary>
public sealed class SlotLine : PrizeSpinner
{
    const float FixedStep = 0.02f;
    const int ExtraCycles = 2;

    float _space,
        _loopSpeed = 2000,
        _upSpeed = 1000;
    int _buttomItemIndex,
        _maxCount;
    float _itemHeight,
        _moveDelta,
        _distanceLeft,
        unspentSeconds;
    SlotState _state;

    // The slots are made on the first filling.
    bool _isInitialized;

    /// <summary>The gap between slots.</summary>
    public float Space
    {
        get => _space;
        init => _space = value;
    }

    public float LoopSpeed
    {
        get => _loopSpeed;
        init => _loopSpeed = value;
    }

    public float UpSpeed
    {
        get => _upSpeed;
        init => _upSpeed = value;
    }

    public SlotState State
    {
        get => _state;
        set
        {
            if (value == _state)
                return;
            if (_state == SlotState.Loop)
                onExitLoop.TryInvoke();
            _state = value;
            if (value == SlotState.Loop)
                onEnterLoop.TryInvoke();
        }
    }

    /// <summary>The item in the centre slot.</summary>
    public int CurrentCenterIndex => ItemAt(Center);

    int Center => _maxCount / 2;
    float Pitch => _itemHeight + Space;

    public void InitItems(int itemCount)
    {
        ItemCount = itemCount;
        InitItems();
    }

    public void InitItems()
    {
        if (!_isInitialized)
            CreateSlots();
        Refresh();
    }

    /// <summary>Starts over, with item 0 in the centre.</summary>
    public void Refresh()
    {
        (_buttomItemIndex, _moveDelta) = (ItemCount - Center, 0);
        PlaceSlots();
        foreach (var (place, slot) in Node.Children.Index())
            onItemRefresh.TryInvoke(slot, ItemAt(place));
    }

    public void Spin()
    {
        if (State != SlotState.Idle)
        {
            Log.Error("SlotLine is spinning now");
            return;
        }
        State = SlotState.Starting;
        onSpin.TryInvoke();
    }

    /// <summary>An index that is no item's halts the reel where it is.</summary>
    public void StopToItem(int index)
    {
        State = SlotState.Stopping;
        if (index < 0 || index >= ItemCount)
            return;
        _distanceLeft = Pitch * (index + ExtraCycles * ItemCount - CurrentCenterIndex) - _moveDelta;
        EnsureMoving(LoopSpeed);
    }

    protected override void OnUpdate()
    {
        if (!_isInitialized)
            return;
        for (unspentSeconds += Time.Delta; unspentSeconds >= FixedStep; unspentSeconds -= FixedStep)
            Step();
    }

    void Step()
    {
        if (State == SlotState.Starting && Approach(LoopSpeed, UpSpeed * FixedStep))
            State = SlotState.Loop;

        if (State == SlotState.Stopping)
            BrakeOntoTarget();
        else if (State != SlotState.Idle)
            MoveItems(CurrentSpeed * FixedStep);
    }

    void BrakeOntoTarget()
    {
        var step = Brake(_distanceLeft, FixedStep);
        _distanceLeft -= step;
        MoveItems(step);
        if (_distanceLeft > 0)
            return;

        // The steps may add up to a hair short of the last recycling, which would name the item before.
        if (_moveDelta > Pitch / 2)
            RecycleLowest();
        State = SlotState.Idle;
        onStop.TryInvoke(Node.Children[Center], CurrentCenterIndex);
    }

    void MoveItems(float delta)
    {
        _moveDelta += delta;
        while (_moveDelta > Pitch)
            RecycleLowest();
        PlaceSlots();
    }

    void RecycleLowest()
    {
        _moveDelta -= Pitch;
        _buttomItemIndex = ItemAt(1);
        var slot = Node.Children[0];
        slot.BringToFront();
        PlaceSlots();
        onItemRefresh.TryInvoke(slot, ItemAt(_maxCount - 1));
    }

    // One spare above and one below, and an odd number so that one is the centre.
    void CreateSlots()
    {
        var first = ItemTemplate.Build();
        _itemHeight = first.Height;
        _maxCount = ((int)MathF.Ceiling(Node.Height / _itemHeight) + 2) | 1;
        var slots = Enumerable.Range(1, _maxCount - 1).Select(_ => ItemTemplate.Build()).Prepend(first);
        Node.Add(slots.Select(slot => slot.Pivoted(Anchor.Center).At(Anchor.Center)));
        _isInitialized = true;
    }

    void PlaceSlots()
    {
        foreach (var (place, slot) in Node.Children.Index())
            slot.At(0, (place - Center) * Pitch - _moveDelta);
    }

    int ItemAt(int place) => Wrap(_buttomItemIndex + place, Math.Max(1, ItemCount));
}
