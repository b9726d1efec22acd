namespace Ferngate.Toolkit;

/// <summary>What a <see cref="Turntable"/> is doing.</summary>
public enum TurntableState
{
    Idle,
    Starting,
    Loop,
    StoppingByTarget,
    StoppingBySpeed,
}

/// <summary>A wheel of items under a pointer at its top. Angles are degrees, and its settings change only while it rests.</summary>
public sealed partial class Turntable : PrizeSpinner
{
    const int FullTurn = 360;

    /// <summary>What turns. The items are its children, and run counter-clockwise from the top.</summary>
    public required Node rotateTransform;

    readonly List<Node> _items = [];
    bool _isClockwise = true;
    float _loopSpeed = 360,
        _upSpeed = 90,
        _slowdownSpeed = 90;
    int _stoppingByTargetCircles = 2;
    float _randomRange;
    float _eulerZLeft;

    public bool IsClockwise
    {
        get => _isClockwise;
        set => SetAtRest(ref _isClockwise, value);
    }

    public float LoopSpeed
    {
        get => _loopSpeed;
        set => SetAtRest(ref _loopSpeed, value);
    }

    public float UpSpeed
    {
        get => _upSpeed;
        set => SetAtRest(ref _upSpeed, value);
    }

    /// <summary>The deceleration of <see cref="TurntableState.StoppingBySpeed"/>.</summary>
    public float SlowdownSpeed
    {
        get => _slowdownSpeed;
        set => SetAtRest(ref _slowdownSpeed, value);
    }

    /// <summary>The extra turns of a stop on a chosen item.</summary>
    public int StoppingByTargetCircles
    {
        get => _stoppingByTargetCircles;
        set => SetAtRest(ref _stoppingByTargetCircles, value);
    }

    /// <summary>How far off the chosen item's middle it may rest, in sectors. From 0.5 on it can miss the item.</summary>
    public float RandomRange
    {
        get => _randomRange;
        init => _randomRange = value;
    }

    /// <summary>Write <see cref="TurntableState.StoppingBySpeed"/> to let it coast to wherever it will.</summary>
    public TurntableState State
    {
        get;
        set
        {
            field = value;
            if (value == TurntableState.Idle)
                CurrentSpeed = 0;
        }
    }

    float Angle => Wrap(rotateTransform.Rotation, FullTurn);
    float Sector => (float)FullTurn / ItemCount;

    public void Spin()
    {
        if (State != TurntableState.Idle)
        {
            Log.Error("Turnable is spinning now");
            return;
        }
        State = TurntableState.Starting;
        onSpin.TryInvoke();
    }

    public void StopToItem(Predicate<Node> match) => StopToItem(_items.FindIndex(match));

    public void StopToItem(Node pointTarget) => StopToItem(_items.IndexOf(pointTarget));

    public void StopToItem(int index)
    {
        if (index < 0 || index >= _items.Count)
        {
            Log.Info("Error Target item");
            return;
        }

        var target = Wrap(-index * Sector, FullTurn) + Rng.Range(-RandomRange, RandomRange) * Sector;
        _eulerZLeft = StoppingByTargetCircles * FullTurn + (IsClockwise ? Angle - target : target - Angle);
        EnsureMoving(LoopSpeed);
        State = TurntableState.StoppingByTarget;
        onExitLoop.TryInvoke();
    }

    public void StopImmediatelly() => OnStop();

    public void OnStop()
    {
        State = TurntableState.Idle;
        if (GetCurrentItem() is { } item)
            onStop.TryInvoke(item, GetCurrentIndex());
    }

    protected override void OnAwake() => State = TurntableState.Idle;

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        switch (State)
        {
            case TurntableState.Idle:
                return;
            case TurntableState.StoppingByTarget:
                BrakeOntoTarget(seconds);
                return;
            case TurntableState.Starting when Approach(LoopSpeed, UpSpeed * seconds):
                State = TurntableState.Loop;
                onEnterLoop.TryInvoke();
                break;
            case TurntableState.StoppingBySpeed when Approach(0, SlowdownSpeed * seconds):
                OnStop();
                break;
        }
        Rotate(CurrentSpeed * seconds);
    }

    void BrakeOntoTarget(float seconds)
    {
        var step = Brake(_eulerZLeft, seconds);
        _eulerZLeft -= step;
        Rotate(step);
        if (_eulerZLeft <= 0)
            OnStop();
    }

    void Rotate(float degrees) => rotateTransform.Rotation = Wrap(Angle + (IsClockwise ? -degrees : degrees), FullTurn);

    void SetAtRest<T>(ref T setting, T value)
    {
        if (State == TurntableState.Idle)
            setting = value;
    }
}
