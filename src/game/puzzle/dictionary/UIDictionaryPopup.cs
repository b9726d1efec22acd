using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>The meanings of the words found in a level, a page for each, newest first.</summary>
public sealed partial class UIDictionaryPopup : UIPopup
{
    public required Button closeButton,
        leftButton,
        rightButton;

    /// <summary>Stands in for the pages until a word has been found.</summary>
    public required Node nullText;

    public required RecyclingList listView;
    public required Label indexText;

    // Newest first.
    List<string> _words = [];

    /// <param name="dictWords">Oldest first.</param>
    public void Setup(IEnumerable<string> dictWords)
    {
        _words = [.. dictWords.Reverse()];
        nullText.Active = _words.Count == 0;
        listView.Show(_words.Count, (index, page) => page.Require<UIWordDetail>().Init(_words[index]).Forget());
        UpdateIndex(listView.NearestIndex);
    }

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(CloseAsync, this);
        leftButton.AddButtonClick(() => listView.Turn(-1), this);
        rightButton.AddButtonClick(() => listView.Turn(1), this);
        listView.NearestChanged += UpdateIndex;
    }

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        EventLogManager.Instance.LogPopupShow("dictionary_dlg", "game_scr");
    }

    // An empty list has no nearest page, -1, and so reads "0/0" with both arrows hidden.
    void UpdateIndex(int index)
    {
        indexText.Text = $"{index + 1}/{listView.Count}";
        leftButton.Node.Active = index > 0;
        rightButton.Node.Active = index < listView.Count - 1;
    }
}
