namespace Ferngate.Butterflies;

/// <summary>A pooled butterfly that wanders over its scene on an endless chain of curves.</summary>
public sealed partial class UIButterfly : UIElementBase
{
    const float c_scale = 0.3f,
        CollectedScale = 0.1f,
        ArrivalSeconds = 1,
        JoinSeconds = 0.1f;
    const int SlowestSpeed = 30,
        FastestSpeed = 59;

    public required FlappingButterfly butterflyImage;
    public required ParticleEmitter trail;
    public int id;

    Node _flyContainer = null!;
    FlyBezierCurve _flyPath;
    float _speed,
        _time,
        _flyTime,
        joinRotation;
    bool _flyReady;

    public static UIButterfly GetButterfly(Node parent) => Pools.Take<UIButterfly>(PoolConsts.ButterflyPool, parent);

    public void Return2Pool()
    {
        _flyReady = false;
        if (!Node.Require<PoolObject>().IsPooled)
            Node.ReturnToPool();
    }

    public void ConfigFlyParams(int butterflyId, ButterflySprite sprite, Node flyContainer)
    {
        (id, _flyContainer) = (butterflyId, flyContainer);
        Config(sprite);
        butterflyImage.BeatEvery(BeatSeconds(id));
    }

    public void Config(ButterflySprite sprite) => butterflyImage.Show(sprite);

    /// <summary>Starts to wander from anywhere in its container.</summary>
    public void StartFly()
    {
        Reset(CreateFlyPath());
        (Node.LocalPosition, Node.Rotation) = (_flyPath.point1, joinRotation = Heading(0));
    }

    public void NewButterflyStartFly(Vector2 startPos) => Reset(CreateFlyPathWithStartPos(startPos));

    /// <summary>Flies from a world position to the middle of its container, shrinking to the size of the others.</summary>
    public Task DoEnterAnimation(Vector2 startPos)
    {
        Node.Position = startPos;
        return Shrink(c_scale, Node.MoveLocalTo(Vector2.Zero, ArrivalSeconds));
    }

    /// <summary>Vanishes into a world position, and returns to its pool.</summary>
    public async Task DoCollectButterfly(Vector2 endPos)
    {
        await Shrink(CollectedScale, Node.MoveTo(endPos, ArrivalSeconds));
        if (!IsDestroyed)
            Return2Pool();
    }

    protected override void OnUpdate()
    {
        if (_flyReady)
            Fly();
    }

    Task Shrink(float scale, Tween move)
    {
        _flyReady = false;
        PaintFor(1);
        return new Sequence(Node).Append(move).Join(Node.ScaleTo(scale, ArrivalSeconds)).AsTask();
    }

    void Fly()
    {
        if (_flyTime >= _time)
        {
            ResstartFly();
            return;
        }
        _flyTime += Time.Delta;
        var t = Math.Min(_flyTime / _time, 1);
        Node.LocalPosition = _flyPath.GetPointAtPath(t);

        // Two curves meet at an angle, which a butterfly turns through in a blink instead of snapping round.
        var turned = Math.Min(_flyTime / JoinSeconds, 1);
        Node.Rotation = joinRotation + float.Ieee754Remainder(Heading(t) - joinRotation, 360) * turned;
    }

    void ResstartFly() => NewButterflyStartFly(_flyPath.point3);

    /// <summary>Sets off along a path, at a new speed.</summary>
    void Reset(FlyBezierCurve path)
    {
        if (!_flyReady)
        {
            Node.SetScale(c_scale);
            PaintFor(c_scale);
            trail.Play();
        }
        _speed = Rng.Range(SlowestSpeed, FastestSpeed + 1);
        (_flyPath, _time, _flyTime, _flyReady) = (path, path.length / _speed, 0, true);
        joinRotation = Node.Rotation;
    }

    FlyBezierCurve CreateFlyPath() => CreateFlyPathWithStartPos(RandomPoint());

    // With its control point between its ends, a curve never leaves the container.
    FlyBezierCurve CreateFlyPathWithStartPos(Vector2 start)
    {
        var end = RandomPoint();
        return new(start, Between(start, end), end);
    }

    Vector2 RandomPoint() => Between(_flyContainer.Box.Min, _flyContainer.Box.Max);

    static Vector2 Between(Vector2 from, Vector2 to) => new(Rng.Range(from.X, to.X), Rng.Range(from.Y, to.Y));

    /// <summary>The rotation that points its head along the path.</summary>
    float Heading(float t)
    {
        var tangent = _flyPath.BezierTangent(t);
        return float.RadiansToDegrees(float.Atan2(-tangent.X, tangent.Y));
    }
}
