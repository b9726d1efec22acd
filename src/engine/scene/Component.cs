using System.Collections.Concurrent;
using System.Reflection;

namespace Grove.Engine;

/// <summary>A behaviour attached to a node, driven through its life by the hooks below.</summary>
public abstract class Component
{
    static readonly ConcurrentDictionary<Type, bool> overridesUpdate = [];

    Node? node;
    CancellationTokenSource? lifetime;
    bool isAwake,
        hasStarted;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");
    public bool IsDestroyed { get; private set; }

    /// <summary>It is enabled and its node is live.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Cancelled when the component is destroyed; give it to waits that belong to the component.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (lifetime ??= new()).Token;

    private protected bool IsAttached => node is not null;

    /// <summary>Takes this component off its node for good.</summary>
    public void Destroy()
    {
        End();
        node?.Detach(this);
    }

    /// <summary>Once, when its node first comes alive.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after the code that woke it has returned and before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame while it runs.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has been awake.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When it is attached, and when its node's rectangle changes, live or not.</summary>
    protected virtual void OnResized() { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void Join(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{node}'.");
        node = owner;
        OnResized();
        Refresh();
    }

    internal void Refresh()
    {
        if (node is { IsLive: true } && !isAwake && !IsDestroyed)
        {
            isAwake = true;
            Log.Guard(OnAwake);
        }

        var shouldRun = Enabled && !IsDestroyed && node is { IsLive: true };
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Screen.Invalidate();
        if (shouldRun && !hasStarted)
            Stage.QueueStart(this);
        if (WantsUpdates())
            Stage.SetUpdating(this, shouldRun);
        Log.Guard(shouldRun ? OnEnable : OnDisable);
    }

    internal void Start()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        Log.Guard(OnStart);
    }

    internal void Update()
    {
        Start();
        if (IsRunning)
            Log.Guard(this, static component => component.OnUpdate());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (isAwake)
            Log.Guard(OnDestroy);
        if (lifetime is not null)
            Log.Guard(lifetime.Cancel);
    }

    internal void NotifyResized() => OnResized();

    internal void NotifyFocus(bool focused) => OnApplicationFocus(focused);

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyQuit() => OnApplicationQuit();

    // Most components never update, and leaving them out keeps an idle frame almost free.
    bool WantsUpdates()
    {
        var type = GetType();
        if (!overridesUpdate.TryGetValue(type, out var overrides))
        {
            var update = type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, []);
            overridesUpdate[type] = overrides = update!.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
