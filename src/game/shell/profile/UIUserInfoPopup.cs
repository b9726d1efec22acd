/*
 * Fills the popup from PlayerSystem each time the page is created and gives its pooled cells back
 * when it closes. Clicks on portraits change only _curAvatarIndex and the pictures on screen;
 * PlayerSystem is written to in OnConfirmButtonClick alone, so closing by the other button drops
 * the choice.
 */
using Ferngate.Puzzle;

namespace Ferngate.Shell;

/// <summary>Lets the player choose a name and a portrait, which are kept only on confirming.</summary>
public sealed partial class UIUserInfoPopup : UIPopup
{
    const int LongestName = 12;

    public required Button closeButton,
        confirmButton;
    public required Image curAvatar;
    public required TextField nameField;
    public required Node avatarContent;

    /// <summary>
    /// A cell's place in this list is its portrait's index, which _curSelectAvatar relies on.
    /// </summary>
    readonly List<UIAvatar> _avatars = [];
    int _curAvatarIndex;

    // None while the chosen portrait is not among the cells.
    UIAvatar? _curSelectAvatar => _avatars.ElementAtOrDefault(_curAvatarIndex);

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        confirmButton.AddButtonClick(OnConfirmButtonClick, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        InitUI();
    }

    protected override void OnPageClose()
    {
        base.OnPageClose();
        DeinitUI();
    }

    void InitUI()
    {
        nameField.Text = PlayerSystem.Instance.UserName();
        foreach (var index in Enumerable.Range(0, Art.AvatarCount))
        {
            var cell = Pools.Take<UIAvatar>(PoolConsts.AvatarPool, avatarContent);
            // The loop variable is new on each pass, so each cell's action keeps its own index.
            cell.Setup(Art.Avatar(index), () => OnAvatarClick(index));
            // A cell from the pool may still carry the mark of its last use.
            cell.SetSelect(false);
            _avatars.Add(cell);
        }
        // Runs after the loop, because the cell to be marked must already be in the list.
        OnAvatarClick(PlayerSystem.Instance.UserAvatar());
    }

    void DeinitUI()
    {
        _avatars.ForEach(cell => cell.ReturnToPool());
        // Without this the next InitUI would append after the returned cells, and indexes would
        // point at those.
        _avatars.Clear();
    }

    Task OnCloseButtonClick() => CloseAsync();

    void OnAvatarClick(int index)
    {
        // The old mark must go before the index changes, since _curSelectAvatar is worked out from
        // the index.
        _curSelectAvatar?.SetSelect(false);
        _curAvatarIndex = index;
        _curSelectAvatar?.SetSelect(true);
        curAvatar.Sprite = Art.Avatar(index);
    }

    void OnConfirmButtonClick()
    {
        var name = nameField.Text;
        // Twelve characters pass and thirteen do not. A refused name leaves the popup open, with
        // the text as typed.
        if (name.Length > LongestName)
            UIToast.Show($"Input exceeds maximum length of {LongestName} characters.");
        else if (!name.All(char.IsAsciiLetterOrDigit))
            UIToast.Show("Invalid input. Only letters and numbers are allowed.");
        else
        {
            PlayerSystem.Instance.SaveUserInfo(name, _curAvatarIndex);
            CloseAsyncForget();
        }
    }
}
