using Ferngate.Butterflies;
using Ferngate.DailyJourney;
using Ferngate.PiggyBank;
using Ferngate.SailingRace;
using Ferngate.SpinWheel;
using Ferngate.Store;
using Ferngate.WordPass;
using R3;

namespace Ferngate.Shell;

/// <summary>The events' entrances down a page's sides. Each shows while its event is on, and else leaves no gap.</summary>
public sealed class Entrances : Component
{
    const float Inset = 79;

    public DailyJourneyEntrance dailyJourneyEntrance = null!;
    public ButterflyScapesEntrance butterflyScapesEntrance = null!;
    public PiggyBankEntrance piggyBankEntrance = null!;
    public WordPassEntrance wordPassEntrance = null!;
    public SailingRaceEntrance sailingRaceEntrance = null!;
    public SpinWheelEntrance spinEntrance = null!;
    public RemoveAdsSaleEntrance removeAdsSaleEntrance = null!;

    Entrances() { }

    /// <summary>Puts the entrances on a layer of the home page or of the level-complete window, for as long as it lasts.</summary>
    /// <param name="top">How far below the top of the screen the two columns begin.</param>
    public static Entrances Put(Node layer, bool home, float top, float gap)
    {
        var entrances = layer.Attach(new Entrances());
        entrances.Add(home, top, gap);
        return entrances;
    }

    void Add(bool home, float top, float gap)
    {
        var bank = PiggyBankSystem.Instance;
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
        RemoveAdsSale.ShowWhileOffered(removeAdsSaleEntrance.Node).AddTo(this);
        Node.Add(
            left.Gap(gap).FromTop(top, Inset - Screen.Width / 2),
            right.Gap(gap).FromTop(top, Screen.Width / 2 - Inset)
        );
    }

    Node While(Observable<bool> isOn, Node entrance)
    {
        isOn.Subscribe(shows => entrance.Active = shows).AddTo(this);
        return entrance;
    }
}
