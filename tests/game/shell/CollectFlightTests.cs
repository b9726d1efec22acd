/*
 * Checks the flights that carry collected coins and hints from where they were won to the coin
 * bar. A flight splits its amount into pieces, and each landing piece adds its share to the count
 * on show, the View values, while the owned amount stays as it was. The tests subscribe to those
 * counts or read them after awaiting the flight's task. They also destroy nodes in mid-flight, to
 * show that no share is lost, and check that pieces end where they came from.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.Toolkit;
using R3;

namespace Grove.Tests.Shell;

public class CollectFlightTests
{
    /// <summary>
    /// 23 at 5 a piece makes four pieces, and the last takes the remaining 8. 205 would make 41, so
    /// it is cut to ten of 20, with 25 in the last. Less than one share still makes a piece, while
    /// zero or a negative amount makes none.
    /// </summary>
    [Theory]
    [InlineData(23, 5, "5 5 5 8")]
    [InlineData(205, 5, "20 20 20 20 20 20 20 20 20 25")]
    [InlineData(11, 1, "1 1 1 1 1 1 1 1 1 2")]
    [InlineData(4, 5, "4")]
    [InlineData(0, 5, "")]
    [InlineData(-7, 1, "")]
    public void AnAmountIsSharedAmongAtMostTenPieces(int amount, int perPiece, string shares) =>
        Assert.Equal(shares, string.Join(' ', CollectFlight.Split(amount, perPiece)));

    [Fact]
    public void PiecesLandOnTheIconOneByOneAndGoBackToTheirPool() =>
        PlayWithCoinPage(
            (game, page) =>
            {
                var (player, began) = (PlayerSystem.Instance, Time.Elapsed);
                List<(int Shown, double After)> landings = [];
                List<Node> pieces = [];
                // Subscribed before the flight sets out, so no landing is missed. The number of
                // landings so far picks the piece, which holds only if pieces land in the order in
                // which they were added to the container.
                player
                    .ViewCoin.Skip(1)
                    .Subscribe(shown =>
                    {
                        var piece = pieces[landings.Count];
                        Assert.True(Vector2.Distance(page.coinBar.coinRt.Position, piece.Position) < 0.01f);
                        // Width times scale is the size on screen: 30 at the start, like the node
                        // it leaves, and the icon's width on landing.
                        Assert.Equal(page.coinBar.coinRt.Width, piece.Width * piece.Scale.X, 0.1f);
                        landings.Add((shown, Math.Round(Time.Elapsed - began, 2)));
                    });

                var flight = page.DoCoinCollect(23, Stage.Add(new Node().Sized(30).At(-200, -400)), 5, 0.5f, 2);
                // The pieces are taken right after the call, before any frame has run, because the
                // container no longer tells which they were once they have landed.
                pieces.AddRange(page.container.Children);
                Assert.All(pieces, piece => Assert.Equal(30, piece.Width * piece.Scale.X, 0.1f));
                game.Await(flight);

                // The count starts at 200 and takes 5, 5, 5 and 8. The owned coins still read 200
                // afterwards.
                Assert.Equal([205, 210, 215, 223], landings.Select(landing => landing.Shown));
                Assert.InRange(landings[0].After, 0.98, 1.05);
                // Three gaps lie between four landings, so pieces follow each other by about 0.04
                // to 0.06 seconds.
                Assert.InRange(landings[3].After - landings[0].After, 0.12, 0.18);
                Assert.Equal(200, player.Coin.CurrentValue);
                Assert.True(game.Shows("223"));
                Assert.Equal(4, game.Audio.Played.Count(voice => voice.Name == "collect_coin"));
                Assert.All(pieces, piece => Assert.True(piece.Require<PoolObject>().IsPooled));
            }
        );

    [Fact]
    public void OverlappingFlightsEachMoveTheirOwnCountEvenIntoAHiddenBar() =>
        PlayWithCoinPage(
            (game, page) =>
            {
                var (player, start) = (PlayerSystem.Instance, Stage.Add(new Node()));
                int[] Shown() =>
                    [
                        player.ViewCoin.Value,
                        player.ViewHint.Value,
                        player.ViewMultHint.Value,
                        player.ViewAirplaneHint.Value,
                    ];
                var before = Shown();
                page.SetupCoinBarInteractable(false, hidden: true);
                var flights = Task.WhenAll(
                    page.DoDailyJourneyCoinCollect(1, start),
                    page.DoHintCollect(25, start, sound: false),
                    page.DoMutlHintCollect(2, start, sound: true),
                    page.DoAirplaneCollect(3, start, sound: false)
                );
                // The start node dies as soon as the flights have set out, so they must have read
                // its position by then.
                start.Destroy();
                game.Await(flights);

                Assert.Equal([1, 25, 2, 3], Shown().Zip(before, (now, then) => now - then));
                // One coin and two multiple hints make three sounds, one a piece, and the flights
                // with sound off add none. The names are sorted because the flights overlap.
                Assert.Equal(
                    ["collect_coin", "collect_props", "collect_props"],
                    game.Audio.Played.Select(voice => voice.Name).Order()
                );
            }
        );

    [Fact]
    public void PiecesThatDieWithWhatTheyFlyOverStillCountTheirShares() =>
        PlayWithCoinPage(
            (game, page) =>
            {
                var (start, over) = (Stage.Add(new Node().Sized(30)), Stage.Add(new Node()));
                var flight = new CollectFlight(Collectible.Coin, start, page.coinBar.coinRt, over) { PerPiece = 5 };
                var flying = flight.Fly(23);
                game.Wait(0.5);
                // Half a second in, no piece has landed yet. The awaited task must still end, and
                // the count must reach 223.
                over.Destroy();
                game.Await(flying);

                Assert.Equal(
                    (200, 223),
                    (PlayerSystem.Instance.Coin.CurrentValue, PlayerSystem.Instance.ViewCoin.Value)
                );
            }
        );

    [Fact]
    public void ACellsCoinFliesItselfAndIsPutBackAsItWas() =>
        PlayWithCoinPage(
            (game, page) =>
            {
                var coin = new Node().Sized(40).Scaled(0.8f);
                var cell = Stage.Add(new Node("Cell", coin).At(-100, 50).Scaled(0.5f));

                // The task ends within 0.3 seconds, before the coin lands: the count is still 200
                // and the coin hangs in the page's container.
                game.Await(page.DoWordCoinCollect(1, coin, cell, -2.5f), seconds: 0.3);
                Assert.Equal((200, page.container), (PlayerSystem.Instance.ViewCoin.Value, coin.Parent));
                game.Wait(0.9);

                Assert.Equal(201, PlayerSystem.Instance.ViewCoin.Value);
                // The cell's own coin is reused and not pooled, so it has to return to its parent,
                // hidden, at its old scale and place.
                Assert.Equal(
                    (cell, false, new Vector2(0.8f), Vector2.Zero),
                    (coin.Parent, coin.Active, coin.Scale, coin.LocalPosition)
                );
            }
        );

    static void PlayWithCoinPage(Action<Driver, UICoinPage> body) =>
        NoPages.Play(game => body(game, game.Await(Orvel.OpenPageAsync<UICoinPage>())));
}
