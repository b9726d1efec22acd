/*
 * Holds the root of the scene tree and drives the components beneath it. Components register
 * through QueueStart and SetUpdating; UpdateComponents drains the start queue, then updates the
 * registered ones, while Broadcast walks the tree instead.
 */
namespace Grove.Engine;

/// <summary>The root of the one scene tree, as large as the screen.</summary>
public static class Stage
{
    static readonly WorldLocal<Tree> state = new(() => new());

    public static Node Root => state.Value.Root;

    /// <summary>Puts a node on the stage, for this scene or for good.</summary>
    public static Node Add(Node node, bool persistent = false)
    {
        // Only ever sets the mark: adding a persistent node again with false leaves it persistent.
        node.Persistent |= persistent;
        node.SetParent(Root);
        return node;
    }

    /// <summary>The first component of this type on a live node.</summary>
    public static T? Find<T>()
        where T : class => Root.First<T>();

    internal static void QueueStart(Component component) => state.Value.Starting.Enqueue(component);

    internal static void SetUpdating(Component component, bool updates)
    {
        if (updates)
            state.Value.Updating.Add(component);
        else
            state.Value.Updating.Remove(component);
    }

    internal static void StartComponents()
    {
        var starting = state.Value.Starting;
        // A component queued by another's Start is started in this same loop.
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    internal static void UpdateComponents()
    {
        StartComponents();
        var (thisFrame, updating) = (state.Value.ThisFrame, state.Value.Updating);
        // A copy, since changing a list while foreach walks it throws; a component added during
        // the pass waits for the next.
        thisFrame.AddRange(updating);
        foreach (var component in thisFrame)
            component.Update();
        thisFrame.Clear();
    }

    sealed class Tree
    {
        public readonly Node Root = Node.CreateRoot();
        public readonly Queue<Component> Starting = new();
        public readonly List<Component> Updating = [];
        public readonly List<Component> ThisFrame = [];
    }

    internal static void Broadcast(Action<Component> message)
    {
        // Listed first, so that a message may change the tree; IsRunning is asked as each one's
        // turn comes.
        foreach (var component in Root.GetAll<Component>().ToList())
            if (component.IsRunning)
                Log.Guard(component, message);
    }
}
