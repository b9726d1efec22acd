/*
 * Plays the bonus word and dictionary popups through a real level, tapping and swiping as a player
 * would. Play starts a session at level 3 with 200 coins and a chosen bonus word count, opens the
 * level and hands the driver to the test. The tests then compare the player's stored balance and
 * count with what the popups and buttons show. Animations take game time, so checks come after a
 * settle or a wait.
 */
using Ferngate.Puzzle;
using Grove.Platform;
using R3;

namespace Grove.Tests.Puzzle;

public class WordPopupTests
{
    /// <summary>
    /// RAT and ART are the bonus words, so swiping them raises the player's count; the other four
    /// belong to the level itself.
    /// </summary>
    static readonly LevelFixture level = new("TPGRA", "TAG TAR PART GRAPT", Bonus: "ART RAT");

    [Fact]
    public void AClaimPaysForEachFullTenOnceAndTheBarEndsOnTheBalance() =>
        Play(
            bonusWords: 23,
            game =>
            {
                var player = PlayerSystem.Instance;
                game.OpenPopup("bonusWordsButton");
                Assert.True(game.Shows("23/10"));

                game.Tap("claimButton");
                game.Back();
                // Back is pressed while the claim is still being paid out. Neither button may be
                // tappable then, or the same words could be claimed twice.
                game.Wait(0.3);
                Assert.False(game.CanTap("claimButton") || game.CanTap("closeButton"));
                var highest = 0;
                // Keeping the highest value shown catches a coin bar that overshoots and then
                // falls back, which the final value alone would hide.
                using var watching = player.ViewCoin.Subscribe(shown => highest = Math.Max(highest, shown));
                game.Settle();
                Assert.Equal(220, highest);

                // 23 words hold two full tens at 10 coins each, so 200 becomes 220 and 3 words
                // stay for the next claim.
                Assert.Equal(
                    (220, 220, 3),
                    (player.Coin.CurrentValue, player.ViewCoin.Value, player.BonusWordCount.CurrentValue)
                );
                Assert.Equal("3", Stage.Find<UIBonusWordsButton>()!.extraNumberText.Text);
            }
        );

    [Fact]
    public void AVideoClaimPaysFourfoldAndOneThatCannotPlayChangesNothing() =>
        Play(
            bonusWords: 23,
            game =>
            {
                var player = PlayerSystem.Instance;
                game.OpenPopup("bonusWordsButton");
                Ads.Faults = AdFaults.NoFill;
                game.Tap("adButton");
                game.WaitUntil(() => game.Shows("Video loading failed.\nPlease try again later."));
                Assert.Equal((200, 23), (player.Coin.CurrentValue, player.BonusWordCount.CurrentValue));

                Ads.Faults = AdFaults.None;
                // Loading is retried only after a pause, so the second tap needs this time for a
                // video to be ready.
                game.Wait(10);
                game.Tap("adButton");
                game.WatchAd();
                game.Settle();
                // Two full tens pay 20 coins, four times that is 80, and 200 becomes 280.
                Assert.Equal(
                    (280, 280, 3),
                    (player.Coin.CurrentValue, player.ViewCoin.Value, player.BonusWordCount.CurrentValue)
                );
            }
        );

    [Fact]
    public void TheTenthWordLightsTheDotAndOffersTheClaimBesideThisLevelsWords() =>
        Play(
            bonusWords: 8,
            game =>
            {
                // Leaves the popup open, so the caller must close it before the next word can be
                // swiped.
                List<string> FindAndList(string word)
                {
                    game.Swipe(word);
                    game.Settle();
                    game.OpenPopup("bonusWordsButton");
                    return
                    [
                        .. Stage.Find<UIBonusWordsPopup>()!.wordContainerRt.GetAll<Label>().Select(label => label.Text),
                    ];
                }
                var dot = Stage.Find<UIBonusWordsButton>()!.redPoint;

                Assert.Equal(["RAT"], FindAndList("RAT"));
                // The count went from 8 to 9, which leaves 1 to the full ten. The eight earlier
                // words are counted but not listed.
                Assert.True(game.Shows("Find 1 Bonus Words for coin rewards!"));
                Assert.False(dot.Active || game.CanTap("claimButton"));
                game.Tap("closeButton");

                Assert.Equal(["RAT", "ART"], FindAndList("ART"));
                Assert.True(dot.Active && game.CanTap("claimButton"));
            }
        );

    [Fact]
    public void TheDictionaryPagesFromTheNewestWordByArrowAndBySwipe() =>
        Play(
            bonusWords: 0,
            game =>
            {
                game.OpenPopup("dictButton");
                // An empty dictionary says what will fill it, and counts no pages.
                Assert.True(game.Shows("Find a word, and its meaning will be waiting here."));
                Assert.True(game.Shows("0/0"));
                Assert.False(game.CanTap("leftButton") || game.CanTap("rightButton"));
                game.Back();

                foreach (var word in new[] { "TAG", "RAT", "GRAPT" })
                    game.Swipe(word);
                game.OpenPopup("dictButton");
                AssertPage("1/3", "GRAPT\nThe dictionary has no entry");
                Assert.False(game.CanTap("leftButton"));

                game.Tap("rightButton");
                AssertPage("2/3", "RAT\n(noun)");
                // The expected text is built from the looked-up entry, one definition to a line,
                // so the test does not depend on the wording.
                var rat = game.Await(PlayerSystem.Instance.GetWordInfos("RAT"))!.Find("RAT")!;
                Assert.Contains(
                    "<size=50><color=#000000ff>RAT</color></size>" + string.Concat(rat.defines.Select(it => "\n" + it)),
                    Stage.Root.SelfAndDescendants().Select(node => node.Get<UIWordDetail>()?.text.Text)
                );
                // A drag to the left moves on to an older word, as the right arrow does.
                game.Drag(new(100, 0), new(-40, 0));
                AssertPage("3/3", "TAG\n(noun)");
                Assert.False(game.CanTap("rightButton"));
                game.Tap("leftButton");
                AssertPage("2/3", "RAT\n(noun)");

                void AssertPage(string index, string start)
                {
                    game.Wait(1);
                    Assert.True(game.Shows(index));
                    // The entry must be the one multi-line text on screen, so a page that failed
                    // to go away would fail here too.
                    Assert.StartsWith(start, Assert.Single(game.Texts, shown => shown.Text.Contains('\n')).Text);
                }
            }
        );

    /// <summary>
    /// Every expected balance above starts from the 200 coins set here.
    /// </summary>
    static void Play(int bonusWords, Action<Driver> body)
    {
        using var session = new Session()
            .AtLevel(3)
            .WithLevel(3, level)
            .WithPlayer(player => (player.coin, player.bonusWordCount) = (200, bonusWords));
        session.Launch(game =>
        {
            game.OpenLevel();
            body(game);
        });
    }
}
