/*
 * Edits the player's name and avatar in the popup behind userInfoButton and checks what is kept.
 * Only confirmButton stores a change, so one test confirms and launches the session again, while
 * the other has names refused, leaves with Back and opens the popup anew. Cells and Chosen read
 * the open popup and throw if there is none.
 */
using Ferngate.Look;
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Tests.Shell;

public class ProfilePopupTests
{
    const string TooLong = "Input exceeds maximum length of 12 characters.",
        Invalid = "Invalid input. Only letters and numbers are allowed.";

    [Fact]
    public void AConfirmedNameAndAvatarSurviveARestart()
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            game.OpenPopup("userInfoButton");
            // Twelve characters, exactly the longest name that is accepted.
            Rename(game, "Rosalind2024");
            game.Tap(Cells()[9].Node);
            game.Tap("confirmButton");
            game.WaitUntil(() => game.CanTap("playButton"));
            Assert.Equal(Art.Avatar(9), LetterGrove.HomePage().avatarImage.Sprite);
        });
        session.Launch(game =>
        {
            game.OpenPopup("userInfoButton");
            Assert.True(game.Shows("Rosalind2024"));
            Assert.Equal(9, Chosen());
        });
    }

    [Fact]
    public void ARefusedNameOrAClosedPopupChangesNothing() =>
        AtHome.Play(game =>
        {
            var name = PlayerSystem.Instance.UserName();
            game.OpenPopup("userInfoButton");
            game.Tap(Cells()[3].Node);
            // "Thirteen13xyz" is one character over the limit. "far too long a name" breaks both
            // rules, with 19 characters and spaces, and must be refused for its length.
            foreach (
                var (typed, refusal) in new[]
                {
                    ("Thirteen13xyz", TooLong),
                    ("Zoë", Invalid),
                    ("far too long a name", TooLong),
                    ("a_b", Invalid),
                }
            )
            {
                Rename(game, typed);
                game.Tap("confirmButton");
                game.Wait(0.3);
                Assert.True(game.Shows(refusal), typed);
            }
            game.Back();

            game.OpenPopup("userInfoButton");
            Assert.True(game.Shows(name));
            Assert.Equal((16, 0), (Cells().Count, Chosen()));

            // The cells come back from their pool in another order.
            game.Tap(Cells()[2].Node);
            Assert.Equal(2, Chosen());
        });

    static List<UIAvatar> Cells() => [.. Stage.Find<UIUserInfoPopup>()!.avatarContent.GetAll<UIAvatar>()];

    /// <summary>
    /// The position of the one cell whose selection mark is active; Single fails if none or several
    /// are marked.
    /// </summary>
    static int Chosen() => Cells().Index().Single(cell => cell.Item.selectRt.Active).Index;

    static void Rename(Driver game, string name)
    {
        game.Tap("nameField");
        // Typing adds to the name already in the field, so that is erased first.
        while (Stage.Find<TextField>()!.Text.Length > 0)
            game.PressKey(Key.Backspace);
        game.Type(name);
    }
}
