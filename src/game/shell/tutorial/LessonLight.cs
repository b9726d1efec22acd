namespace Ferngate.Shell;

/// <summary>
/// The dimming of the first level's lesson, which stays down from its first step to its last: a step only moves the
/// light. Between two steps what the last one lit stays lit, though out of reach, until the next one lights its own.
/// </summary>
sealed class LessonLight
{
    static readonly WorldLocal<LessonLight?> shown = new(() => null);

    readonly Node dimming;
    IReadOnlyList<Node> lit = [];
    readonly List<Node> resting = [];

    // Above every page of its layer and below what is lit; it lets the pointer through to the step's own page.
    LessonLight(Node canvas)
    {
        dimming = Image.Of(GradientSprite.Dusk).Stretched();
        dimming.SetParent(canvas);
        dimming.SortingOrder = canvas.SortingOrder;
        Motion.WindowOpen.Recipe(dimming);
    }

    /// <summary>Dims the layer, unless it is dim already, and lights these nodes alone.</summary>
    /// <returns>The sorting order that stands above what is lit.</returns>
    public static int Light(EPageLayer layer, IReadOnlyList<Node> nodes)
    {
        var canvas = Orvel.GetCanvas(layer);
        var light = shown.Value is { dimming.IsDestroyed: false } kept ? kept : shown.Value = new(canvas);
        light.Wake();
        foreach (var node in light.lit.Except(nodes))
            node.SortingOrder = null;
        var above = (canvas.SortingOrder ?? 0) + 1;
        foreach (var node in nodes)
            node.SortingOrder = above;
        light.lit = nodes;
        return above + 1;
    }

    /// <summary>Between two steps: what is lit stays lit, and the pointer goes past it to what lies beneath.</summary>
    public static void Rest()
    {
        if (shown.Value is not { } light)
            return;
        foreach (var node in light.lit.Where(node => !node.IgnoresPointer))
        {
            node.IgnoresPointer = true;
            light.resting.Add(node);
        }
    }

    /// <summary>Ends the lesson: what was lit goes back among the rest, and the dimming fades away.</summary>
    public static void Lift()
    {
        if (shown.Value is not { } light)
            return;
        shown.Value = null;
        light.Wake();
        foreach (var node in light.lit)
            node.SortingOrder = null;
        Motion.WindowClose.Recipe(light.dimming).OnComplete(light.dimming.Destroy);
    }

    void Wake()
    {
        resting.ForEach(node => node.IgnoresPointer = false);
        resting.Clear();
    }
}
