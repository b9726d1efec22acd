namespace Corvane;

/// <summary>The component on the root of every page and popup: its flags, set in its template, and its hooks.</summary>
public abstract partial class PageBase : Component
{
    bool _isPopup,
        _isStackPopup = true,
        _isSingleton = true,
        _hideUpperLayerWhenOpen,
        _isCloseOnSceneUnload = true,
        _isCached,
        _isAutoRelease,
        _isEscape = true;
    EPageLayer _uiLayer = EPageLayer.Default;
    ClipPlayer? _pageAnimation;
    Clip? _createAni,
        _closeAni;
    bool _isClosing,
        isPaused,
        _isAppear;

    /// <summary>A popup lives on the popup layer, whatever <see cref="UILayer"/> was set to.</summary>
    public bool IsPopup
    {
        get => _isPopup;
        init => _isPopup = value;
    }

    /// <summary>As a popup it pauses the stacked popup beneath it for as long as it is open.</summary>
    public bool IsStackPopup
    {
        get => _isStackPopup;
        init => _isStackPopup = value;
    }

    /// <summary>Opening it first closes the open pages of the same path.</summary>
    public bool IsSingleton
    {
        get => _isSingleton;
        init => _isSingleton = value;
    }

    /// <summary>The page that was on top of its layer is hidden while this one is open.</summary>
    public bool HideUpperLayerWhenOpen
    {
        get => _hideUpperLayerWhenOpen;
        init => _hideUpperLayerWhenOpen = value;
    }

    public bool IsCloseOnSceneUnload
    {
        get => _isCloseOnSceneUnload;
        init => _isCloseOnSceneUnload = value;
    }

    /// <summary>Closing keeps it for the next open instead of destroying it.</summary>
    public bool IsCached
    {
        get => _isCached;
        init => _isCached = value;
    }

    /// <summary>Its template is released when it is destroyed.</summary>
    public bool IsAutoRelease
    {
        get => _isAutoRelease;
        init => _isAutoRelease = value;
    }

    /// <summary>The back key closes it.</summary>
    public bool IsEscape
    {
        get => _isEscape;
        init => _isEscape = value;
    }

    public EPageLayer UILayer
    {
        get => _isPopup ? EPageLayer.Popup : _uiLayer;
        init => _uiLayer = value;
    }

    /// <summary>Played at every open and every resume.</summary>
    public Clip? CreateAni
    {
        get => _createAni;
        init => _createAni = value;
    }

    /// <summary>Played by <see cref="CloseAsync"/>.</summary>
    public Clip? CloseAni
    {
        get => _closeAni;
        init => _closeAni = value;
    }

    /// <summary>The player of the two clips: unless one is given, that on the page's node, attached if need be.</summary>
    public ClipPlayer PageAnimation
    {
        get => _pageAnimation ??= Node.Get<ClipPlayer>() ?? Node.Attach(new ClipPlayer());
        init => _pageAnimation = value;
    }

    /// <summary>It is the top page of its layer; only then does it get the back key.</summary>
    public bool IsAppear
    {
        get => _isAppear;
        set => _isAppear = value;
    }

    public bool IsClosed { get; private set; }

    /// <summary>Once, when the page is made, a frame before it is first opened.</summary>
    protected virtual void OnPageAwake() { }

    /// <summary>At every open, while the page is still hidden.</summary>
    protected virtual void OnPageCreate(Arguments args) { }

    /// <summary>Once, in the frame in which it is first shown, after its opener has resumed.</summary>
    protected virtual void OnPageStart() { }

    protected virtual void OnPageClose() { }

    protected virtual void OnPageDestroy() { }

    /// <summary>A newer stacked popup has covered and hidden it.</summary>
    protected virtual void OnPopupPause() { }

    protected virtual void OnPopupResume() { }

    /// <summary>It has become the top page of its layer. An override must call this one.</summary>
    protected virtual void OnPageAppear() => IsAppear = true;

    /// <summary>It has been covered or closed. An override must call this one.</summary>
    protected virtual void OnPageDisappear() => IsAppear = false;

    /// <summary>The back key was pressed while this is the top page.</summary>
    protected internal virtual void OnPageEscape()
    {
        if (IsEscape)
            CloseAsyncForget();
    }

    protected sealed override void OnAwake() => OnPageAwake();

    protected sealed override void OnStart() => OnPageStart();

    protected sealed override void OnDestroy() => OnPageDestroy();
}
