namespace Ferngate.Butterflies;

/// <summary>A pooled butterfly that wanders over its scene on an endless chain of curves.</summary>
public sealed partial class UIButterfly : UIElementBase
{
    const float c_scale = 0.3f,
        CollectedScale = 0.1f,
        ArrivalSeconds = 1;
    const int SlowestSpeed = 30,
        FastestSpeed = 59;

    public required FlappingButterfly butterflyImage;
    public required ParticleEmitter trail;
    public int id;

    Node _flyContainer = null!;
    FlyBezierCurve _flyPath;
    float _speed,
        _time,
        _flyTime;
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
        Pose(0);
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

    // The end is checked before the step, so a path's last step takes the butterfly a little beyond it, and the next
    // path sets off from the end itself.
    void Fly()
    {
        if (_flyTime > _time)
        {
            ResstartFly();
            return;
        }
        _flyTime += Time.Delta;
        Pose(_flyTime / _time);
    }

    /// <summary>Puts the butterfly on its path with its head along it.</summary>
    void Pose(float t)
    {
        var tangent = _flyPath.BezierTangent(t);
        var angle = AngleFromLeft(tangent) * (tangent.Y < 0 ? -1 : 1);
        // Flying right, it is the picture's other side that shows, as though it had been turned over about its width.
        Node.Scale = new(tangent.X < 0 ? c_scale : -c_scale, c_scale);
        Node.LocalPosition = _flyPath.GetPointAtPath(t);
        Node.Rotation = 90 - angle;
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

    /// <returns>Degrees from 0 to 180; 0 where the path stands still.</returns>
    static float AngleFromLeft(Vector2 direction) =>
        direction == Vector2.Zero
            ? 0
            : float.RadiansToDegrees(
                float.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(direction), -Vector2.UnitX), -1, 1))
            );
}
