namespace Grove.Engine;

public sealed partial class Node
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and gives it back.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Join(this);
        Changed();
        return component;
    }

    /// <summary>The first component of this type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of this type on this node or beneath it, which must exist.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>()
        ?? First<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAttach<T>()
        where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>The nearest component of this type on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of this type on this node, active or not, and beneath it, depth first.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = false) =>
        components
            .OfType<T>()
            .Concat(
                children
                    .Where(child => includeInactive || child.Active)
                    .SelectMany(child => child.GetAll<T>(includeInactive))
            );

    /// <summary>The first of <see cref="GetAll{T}"/>, found without a query, which would make garbage at every node.</summary>
    internal T? First<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.First<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Has workers bake the sprites of this branch that lie on the screen, as they would show now, so that they show
    /// from the branch's first frame: for a page that is about to open.
    /// </summary>
    public void PrepareSprites()
    {
        foreach (var component in components)
            if (component is SpriteGraphic graphic)
                graphic.PrepareAhead();
        foreach (var child in children)
            if (child.Active)
                child.PrepareSprites();
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        Changed();
    }
}
