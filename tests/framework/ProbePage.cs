/*
 * Supplies the pages and scenes that tests open by template path, and records what happens to
 * them. Each builder of a probe page hands Page a fresh ProbePage with the flags under test, and
 * Page puts it on a stretched, blocking node. The page's hook overrides go through Hook into one
 * shared journal. A test acts and then calls TakeJournal, which joins the entries in order and
 * empties the list, so two calls in a row never report the same entry. LonePage stands apart: it
 * writes no journal and keeps its first argument instead.
 */
namespace Grove.Tests;

/// <summary>A page that notes its hooks in one journal, under the last part of its path.</summary>
sealed class ProbePage : PageBase
{
    public const string Home = "Probe/Home",
        Window = "Probe/Window",
        Cover = "Probe/Cover",
        Aside = "Probe/Aside",
        Cached = "Probe/Cached",
        Lower = "Probe/Lower",
        Upper = "Probe/Upper",
        Toast = "Probe/Toast",
        FirstScene = "Probe/FirstScene",
        SecondScene = "Probe/SecondScene";

    static readonly WorldLocal<List<string>> journal = new(() => []);

    public static void Note(string entry) => journal.Value.Add(entry);

    /// <summary>What has happened since it was last asked.</summary>
    public static string TakeJournal()
    {
        // The text is built before the clearing, since Clear empties the very list that Join
        // reads.
        var entries = string.Join(", ", journal.Value);
        journal.Value.Clear();
        return entries;
    }

    protected override void OnPageAwake() => Hook("awake");

    protected override void OnPageStart() => Hook("start");

    protected override void OnPageClose() => Hook("close");

    protected override void OnPageDestroy() => Hook("destroy");

    protected override void OnPopupPause() => Hook("pause");

    protected override void OnPopupResume() => Hook("resume");

    protected override void OnPageCreate(Arguments args)
    {
        // Noted before the callback runs, so whatever the callback notes itself comes after
        // "create" in the journal.
        Hook("create");
        args.Get<Action<PageBase>>(0)?.Invoke(this);
    }

    /// <summary>
    /// Keeps only what follows the last slash of the node's name: a node named "Probe/Home" gives
    /// "Home awake".
    /// </summary>
    void Hook(string name) => Note($"{Path.GetFileName(Node.Name)} {name}");

    static Node Page(ProbePage page) => new Node().Stretched().Blocking().With(page);

    static Node Popup() =>
        Page(
            new()
            {
                IsPopup = true,
                CreateAni = new("open", node => node.Faded(0).FadeTo(1, 0.5f)),
                CloseAni = new("close", node => node.FadeTo(0, 0.5f)),
            }
        );

    [Template(Home)]
    static Node BuildHome() => Page(new() { IsEscape = false });

    [Template(Window)]
    static Node BuildWindow() => Page(new() { UILayer = EPageLayer.Window });

    [Template(Aside)]
    static Node BuildAside() => Page(new() { UILayer = EPageLayer.Window });

    [Template(Cover)]
    static Node BuildCover() => Page(new() { UILayer = EPageLayer.Window, HideUpperLayerWhenOpen = true });

    [Template(Cached)]
    static Node BuildCached() => Page(new() { IsCached = true });

    [Template(Lower)]
    static Node BuildLower() => Popup();

    [Template(Upper)]
    static Node BuildUpper() => Popup();

    [Template(Toast)]
    static Node BuildToast() => Page(new() { UILayer = EPageLayer.Top, IsCloseOnSceneUnload = false });

    /// <summary>
    /// The home page is placed as a child of the canvas and renamed, so its entries begin with
    /// "Launch" and can be told from those of a page opened by the Home path.
    /// </summary>
    [Template(FirstScene)]
    static Node BuildFirstScene() => new("", new Node("Canvas", BuildHome().Named("Launch")).Stretched());

    [Template(SecondScene)]
    static Node BuildSecondScene() => new();
}

/// <summary>A page of one template, which can be opened by its type; it keeps what it was opened with.</summary>
sealed class LonePage : PageBase
{
    public const string Path = "Probe/Lone";

    public string? Given { get; private set; }

    protected override void OnPageCreate(Arguments args) => Given = args.Get<string>(0);

    [Template(Path)]
    static Node Build() => new Node().Stretched().With(new LonePage());
}
