/*
 * Turns each kind of reward into a CollectFlight that ends on this bar: coins land on coinRt,
 * other items on commonRt. The methods only choose the settings, and the flight counts each share
 * in as it lands.
 */
namespace Ferngate.Shell;

public sealed partial class UICoinBar
{
    /// <summary>
    /// Seven coins fly as 2, 2 and 3; 25 would need twelve pieces, so ten fly, nine with 2 and the
    /// last with 7.
    /// </summary>
    const int DailyJourneyCoinsPerPiece = 2;

    /// <summary>
    /// Split divides by delta, so it must not be zero when there are coins to fly.
    /// </summary>
    public Task DoCoinCollect(int coin, Node start, Node parent, int delta, float sphere, float offset) =>
        new CollectFlight(Collectible.Coin, start, coinRt, parent)
        {
            PerPiece = delta,
            Sphere = sphere,
            Offset = offset,
        }.Fly(coin);

    public Task DoWordCoinCollect(int coin, Node start, Node parent, Node originParent, float offset) =>
        new CollectFlight(Collectible.Coin, start, coinRt, parent) { Offset = offset }.FlyStart(coin, originParent);

    public Task DoDailyJourneyCoinCollect(int coin, Node start, Node parent) =>
        new CollectFlight(Collectible.Coin, start, coinRt, parent)
        {
            PerPiece = DailyJourneyCoinsPerPiece,
            StartWidth = Collectible.PieceWidth,
        }.Fly(coin);

    public Task DoHintCollect(int count, Node start, Node parent, bool sound) =>
        CollectItems(Collectible.Hint, count, start, parent, sound);

    public Task DoMultHintCollect(int count, Node start, Node parent, bool sound) =>
        CollectItems(Collectible.MultHint, count, start, parent, sound);

    public Task DoAirplaneCollect(int count, Node start, Node parent, bool sound) =>
        CollectItems(Collectible.Airplane, count, start, parent, sound);

    /// <summary>
    /// With one item a piece, 12 items still make only ten pieces, the last carrying 3.
    /// </summary>
    Task CollectItems(Collectible kind, int count, Node start, Node parent, bool sound)
    {
        var flight = new CollectFlight(kind, start, commonRt, parent)
        {
            StartWidth = Collectible.PieceWidth,
            HasSound = sound,
        };
        return flight.Fly(count);
    }
}
