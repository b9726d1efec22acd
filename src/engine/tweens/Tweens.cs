namespace Grove.Engine;

/// <summary>Starts tweens. Each runs from the value it finds when its turn comes, eased out-quad unless told otherwise.</summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>Moves to a world position.</summary>
        public Tween MoveTo(Vector2 to, float seconds) =>
            node.Vector(() => node.Position, value => node.Position = value, to, seconds);

        public Tween MoveLocalTo(Vector2 to, float seconds) =>
            node.Vector(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Tween MoveAnchoredTo(Vector2 to, float seconds) =>
            node.Vector(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

        public Tween ScaleTo(Vector2 to, float seconds) =>
            node.Vector(() => node.Scale, value => node.Scale = value, to, seconds);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

        public Tween RotateTo(float degrees, float seconds) =>
            node.Number(() => node.Rotation, value => node.Rotation = value, degrees, seconds);

        public Tween FadeTo(float alpha, float seconds) =>
            node.Number(() => node.Alpha, value => node.Alpha = value, alpha, seconds);

        /// <summary>Runs a number from one value to another for as long as the node exists.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> show) =>
            node.Number(() => from, show, to, seconds);

        /// <summary>Swings out by <paramref name="punch"/> and back and forth, ever less, to where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="decay">How the swings lose their reach: evenly, or with <c>InCubic</c> hardly at first.</param>
        public Tween PunchPosition(Vector2 punch, float seconds, int vibrato = 10, Ease decay = Ease.Linear) =>
            node.Punch(
                () => node.AnchoredPosition,
                value => node.AnchoredPosition = value,
                punch,
                seconds,
                vibrato,
                decay
            );

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchScale(float punch, float seconds, int vibrato = 10) =>
            node.Punch(() => node.Scale, value => node.Scale = value, new(punch), seconds, vibrato, Ease.Linear);

        /// <summary>Moves through world positions on straight segments, the ease applying to the whole distance.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds) =>
            new ValueTween(
                node,
                seconds,
                () =>
                {
                    var path = new Polyline([node.Position, .. points]);
                    return progress => node.Position = path.At(progress);
                }
            );

        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);

        Tween Number(Func<float> get, Action<float> set, float to, float seconds) =>
            node.Drive(get, seconds, (from, progress) => set(float.Lerp(from, to, progress)));

        Tween Vector(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            node.Drive(get, seconds, (from, progress) => set(Vector2.Lerp(from, to, progress)));

        Tween Punch(Func<Vector2> get, Action<Vector2> set, Vector2 punch, float seconds, int vibrato, Ease decay)
        {
            var swings = Math.Max(2, (int)(vibrato * seconds));
            return node.Drive(get, seconds, (rest, t) => set(rest + punch * Swing(t, swings, decay)))
                .Eased(Ease.Linear);
        }

        Tween Drive<T>(Func<T> readStart, float seconds, Action<T, float> show) =>
            new ValueTween(
                node,
                seconds,
                () =>
                {
                    var start = readStart();
                    return progress => show(start, progress);
                }
            );
    }

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.Node.Number(() => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    // A dying wave whose first crest reaches 1, and whose reach falls from there to nothing at the end.
    static float Swing(float t, int swings, Ease decay)
    {
        var firstCrest = 0.5f / swings;
        var fading = Math.Clamp((t - firstCrest) / (1 - firstCrest), 0, 1);
        return float.SinPi(t * swings) * (1 - decay.At(fading));
    }
}
