/*
 * AddEntrances builds two columns of entrances and puts them on the page's layer, handing each
 * entrance to its field on the way. While ties an entrance's visibility to its event's observable,
 * and these subscriptions end with the page. A page calls AddEntrances once, since another call
 * would add two more columns and overwrite the fields.
 */
using Ferngate.Butterflies;
using Ferngate.DailyJourney;
using Ferngate.PiggyBank;
using Ferngate.SailingRace;
using Ferngate.SpinWheel;
using Ferngate.Store;
using Ferngate.WordPass;
using R3;

namespace Ferngate.Shell;

/// <summary>A page with the events' entrances down its sides. Each shows while its event is on, and else leaves no gap.</summary>
public abstract class EntrancesPage : PageBase
{
    /// <summary>
    /// Measured from either side of the screen: at a width of 1080 the columns' offsets are 79 -
    /// 540 = -461 and 540 - 79 = 461.
    /// </summary>
    const float Inset = 79;

    /// <summary>The layer that the entrances are put on.</summary>
    public required Node entrancesCg;

    /// <summary>
    /// These fields are null until AddEntrances has run, in spite of their non-null types.
    /// </summary>
    public DailyJourneyEntrance dailyJourneyEntrance = null!;
    public ButterflyScapesEntrance butterflyScapesEntrance = null!;
    public PiggyBankEntrance piggyBankEntrance = null!;
    public WordPassEntrance wordPassEntrance = null!;
    public SailingRaceEntrance sailingRaceEntrance = null!;
    public SpinWheelEntrance spinEntrance = null!;
    public RemoveAdsSaleEntrance removeAdsSaleEntrance = null!;

    /// <param name="top">How far below the top of the screen the two columns begin.</param>
    protected void AddEntrances(bool home, float top, float gap)
    {
        var bank = PiggyBankSystem.Instance;
        // The home page shows the piggy bank by its ForSale state, and any other page by Filling.
        var left = Kit.Column(
            While(DailyJourneySystem.Instance.Open, DailyJourneyEntrance.Build(out dailyJourneyEntrance)),
            While(
                ButterflyScapesSystem.Instance.Open,
                ButterflyScapesEntrance.Build(home, out butterflyScapesEntrance)
            ),
            While(home ? bank.ForSale : bank.Filling, PiggyBankEntrance.Build(out piggyBankEntrance))
        );
        var right = Kit.Column(
            While(WordPassSystem.Instance.Open, WordPassEntrance.Build(out wordPassEntrance)),
            While(SailingRaceSystem.Instance.Open, SailingRaceEntrance.Build(out sailingRaceEntrance)),
            While(
                SpinWheelSystem.Instance.IsOffered,
                SpinWheelEntrance.Build(home ? "home_scr" : "game_scr", out spinEntrance)
            ),
            RemoveAdsSaleEntrance.Build(out removeAdsSaleEntrance)
        );
        // This entrance is not wrapped in While, because RemoveAdsSale switches its node itself;
        // it must be built first, as the field is filled by the column above.
        RemoveAdsSale.ShowWhileOffered(removeAdsSaleEntrance.Node).AddTo(this);
        entrancesCg.Add(
            left.Gap(gap).FromTop(top, Inset - Screen.Width / 2),
            right.Gap(gap).FromTop(top, Screen.Width / 2 - Inset)
        );
    }

    Node While(Observable<bool> isOn, Node entrance)
    {
        // The entrance keeps the state it was built with until the observable gives its first
        // value.
        isOn.Subscribe(shows => entrance.Active = shows).AddTo(this);
        return entrance;
    }
}
