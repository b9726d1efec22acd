namespace Corvane;

/// <summary>Owns the layer canvases and the pages on them, and routes the back key to the top one.</summary>
public sealed partial class PageManager : Component
{
    // All three are oldest first. A page is known by its node's name, which is the path it was opened with.
    readonly List<PageBase> _pages = [],
        _popupStack = [],
        _cache = [];

    readonly PageSettings _settings = SettingsBase.GetSettings<PageSettings>() ?? new();
    readonly Node[] canvasList;
    readonly PageStackListener _listener;

    PageManager()
    {
        canvasList = [.. Enum.GetValues<EPageLayer>().Select(BuildCanvas)];
        _listener = new(this);
    }

    public event Action<PageBase>? OnPageCreateAction,
        OnPageCloseAction;

    /// <summary>There once <see cref="Install"/> has run.</summary>
    public static PageManager Instance
    {
        get => instance.Value!;
        private set => instance.Value = value;
    }

    static readonly WorldLocal<PageManager?> instance = new();

    /// <summary>The open pages that are no other page's child, paused ones included, oldest first.</summary>
    public IReadOnlyList<PageBase> OpenPages => _pages;

    /// <summary>Puts the manager and its canvases on the stage for good.</summary>
    public static void Install() => new PageManager().Initialize();

    /// <summary>The node whose children are the layer's pages; its <see cref="Node.SortingOrder"/> is theirs.</summary>
    public Node GetCanvas(EPageLayer uiLayer) => canvasList[(int)uiLayer];

    public PageBase? FindPage(string pagePath) => _pages.Find(page => page.Node.Name == pagePath);

    public PageBase? GetCanvasTopPage(EPageLayer layer) => StackOf(layer)?.TopPage();

    public PageBase? GetWindowAndDefaultTopPage() =>
        GetCanvasTopPage(EPageLayer.Window) ?? GetCanvasTopPage(EPageLayer.Default);

    public PageBase? AllCanvasTopPage() => GetCanvasTopPage(EPageLayer.Popup) ?? GetWindowAndDefaultTopPage();

    /// <summary>The top page gets the back key, unless it is still opening.</summary>
    public void Escape()
    {
        if (AllCanvasTopPage() is { IsAppear: true } top && top.IsOpenAnimClose())
            top.OnPageEscape();
    }

    internal UICanvasStack? StackOf(EPageLayer layer) => GetCanvas(layer).Get<UICanvasStack>();

    void Initialize()
    {
        Instance = this;
        Stage.Add(new Node("Pages", canvasList).Stretched().With(this).With(new PageEscape()), persistent: true);
        _listener.BindingAction();
        Scenes.Loaded += OnSceneLoad;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    Node BuildCanvas(EPageLayer layer)
    {
        var canvas = new Node(layer.ToString()) { SortingOrder = ((int)layer + 1) * _settings.orderSpace }.Stretched();
        if (layer is EPageLayer.Default or EPageLayer.Window or EPageLayer.Popup)
            canvas.Attach(new UICanvasStack(layer));
        if (layer is EPageLayer.Hidden)
            (canvas.Alpha, canvas.IgnoresPointer) = (0, true);
        return canvas;
    }
}
