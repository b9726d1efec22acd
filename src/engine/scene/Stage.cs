namespace Grove.Engine;

/// <summary>The root of the one scene tree, as large as the screen.</summary>
public static class Stage
{
    static readonly Queue<Component> starting = new();
    static readonly List<Component> updating = [];
    static readonly List<Component> thisFrame = [];

    public static Node Root { get; } = Node.CreateRoot();

    /// <summary>Puts a node on the stage, for this scene or for good.</summary>
    public static Node Add(Node node, bool persistent = false)
    {
        node.Persistent |= persistent;
        node.SetParent(Root);
        return node;
    }

    /// <summary>The first component of this type on a live node.</summary>
    public static T? Find<T>()
        where T : class => Root.GetAll<T>().FirstOrDefault();

    internal static void QueueStart(Component component) => starting.Enqueue(component);

    internal static void SetUpdating(Component component, bool updates)
    {
        if (updates)
            updating.Add(component);
        else
            updating.Remove(component);
    }

    internal static void StartComponents()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    internal static void UpdateComponents()
    {
        StartComponents();
        thisFrame.AddRange(updating);
        foreach (var component in thisFrame)
            component.Update();
        thisFrame.Clear();
    }

    internal static void Broadcast(Action<Component> message)
    {
        foreach (var component in Root.GetAll<Component>().ToList())
            if (component.IsRunning)
                Log.Guard(component, message);
    }
}
