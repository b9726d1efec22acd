/*
 * Plays the butterfly event through its pages to check buying, upgrading, changing scene and
 * picking who flies. A test seeds a save through Session, launches the game, taps by way of
 * Garden's helpers and compares Scapes, Owned, Flying and Tokens with the expected outcome. Card,
 * Row, Add and Remove find a control by id on the live stage, so the page that holds it must be
 * open first. Where a test launches its session twice, the second launch reads back what the first
 * one saved.
 */
using Ferngate;
using Ferngate.Butterflies;
using static Grove.Tests.Butterflies.Garden;

namespace Grove.Tests.Butterflies;

public class CollectionTests
{
    /// <summary>
    /// Single throws unless exactly one card on the stage has the id, so a collection that failed
    /// to open shows up here.
    /// </summary>
    static UIButterflyCollectionItem Card(int id) =>
        Stage.Root.GetAll<UIButterflyCollectionItem>().Single(card => card.data.id == id);

    static UIScapesSceneItem Row(int id) =>
        Stage.Root.GetAll<UIScapesSceneItem>().Single(row => row.data.entry.Id == id);

    static Button Add(int id) =>
        Stage.Root.GetAll<UIScapesButterflyItem>().Single(cell => cell.data.id == id).addButton;

    /// <summary>
    /// A place with nobody in it has null data, which the `?.` lets the search pass over.
    /// </summary>
    static Button Remove(int id) =>
        Stage.Root.GetAll<UIScapesButterflyTopItem>().Single(place => place.data?.id == id).deleteButton;

    static void Open(Driver game, string button)
    {
        game.TapWhenReady(button);
        game.Wait(0.5);
    }

    /// <summary>
    /// The price goes by the level before the upgrade: 1 to 2 costs 20 and 2 to 3 costs 50. Level 3
    /// is the top, so nothing is left to pay for.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 20)]
    [InlineData(2, 50)]
    [InlineData(3, 0)]
    public void AnUpgradeCostsByTheLevelItLeaves(int level, int price) =>
        Assert.Equal(price, ButterflyPrices.Upgrade(level));

    [Fact]
    public void TokensBuyAndUpgradeButterflies()
    {
        // 49 tokens are one short of the 50 that butterfly 2 costs, so the first tap on it must be
        // refused. The tag is set so that the visit can be seen to clear it.
        using var session = new Session()
            .WithButterflies([1], tokens: 49)
            .WithSave<ButterflyScapesData>(save => save.unlockScenes[0].allButterfly[0].newTag = true);
        session.Launch(game =>
        {
            game.EnterGarden();
            Open(game, "butterflysButton");
            Assert.True(Card(1).newTagRt.Active);
            game.Choose(Card(2).unlockButton);
            Assert.True(game.Shows("Need more garden tokens"));
            Assert.Equal([1], Owned);

            Scapes.AddShownButterflyCoin(1);
            game.Choose(Card(2).unlockButton);
            Assert.Equal((0, 0), Tokens);

            // Of these 69 the first upgrade takes 20, which leaves 49, one short of the second's
            // 50; the level therefore stops at 2.
            Scapes.AddShownButterflyCoin(69);
            game.Choose(Card(2).upgradeButton);
            game.Choose(Card(2).upgradeButton);
            Assert.Equal(((49, 49), 2), (Tokens, Card(2).data.level));

            Scapes.AddShownButterflyCoin(1);
            game.Choose(Card(2).upgradeButton);
            Assert.Equal((true, false), (Card(2).maxRt.Active, Card(2).upgradeButton.Node.Active));

            game.Back();
            game.WaitForCalm();
            Assert.Null(game.Find("newButterflyRedRt"));
            Assert.True(game.CanTap("butterflyText"));
        });
        session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitForCalm();
            // The spending, the levels and the cleared tag come back from the save. Butterfly 2
            // was bought and is still not in the air.
            Assert.Equal(((0, 0), 3, false), (Tokens, Scapes.CurrentScene!.Find(2)!.level, Scapes.NewTag.Value));
            Assert.Equal([1], Flying);
        });
    }

    [Fact]
    public void ACompleteSceneUnlocksTheNextWhichHatchesItsOwnButterflies()
    {
        using var session = new Session().WithButterflies([1, 2, 3, 4, 5], tokens: 50);
        session.Launch(game =>
        {
            game.EnterGarden();
            Open(game, "butterflysButton");
            game.Choose(Card(6).unlockButton);
            Assert.True(game.Shows("Tulip Fields"));
            Open(game, "okButton");
            game.Back();

            Open(game, "sceneButton");
            // Scene 2 has no butterflies yet, so scene 3 is refused and the current scene must
            // stay 1.
            game.Choose(Row(3).button);
            Assert.True(game.Shows("Please complete the previous scene"));
            Assert.Equal(1, Scapes.CurrentSceneId);
            game.Choose(Row(2).button);
            game.Back();
            game.WaitForCalm();
            Assert.True(game.Shows("Tulip Fields"));
            Assert.Empty(Flying);

            game.Back();
            Scapes.OnCollectCocoon(80);
            game.EnterGarden();
            for (var hatch = 0; hatch < 4; hatch++)
            {
                game.WaitForHatch();
                Open(game, "hatchButton");
            }
            game.WaitForCalm();
            // Intersect drops duplicates, so a count of 4 means four different butterflies out of
            // 7 to 12, the ones of scene 2.
            Assert.Equal(4, Flying.Intersect(Enumerable.Range(7, 6)).Count());
        });
    }

    [Fact]
    public void TheLastSceneUnlocksNothing()
    {
        using var session = new Session()
            .WithButterflies([43, 44, 45, 46, 47, 48])
            .WithSave<ButterflyScapesData>(save => save.currentSceneId = save.unlockScenes[0].id = 8);
        session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitForCalm();
            Assert.Single(Scapes.Data.unlockScenes);
        });
    }

    [Fact]
    public void ThePickerHoldsFourAndOnlyConfirmingChangesTheAir()
    {
        using var session = new Session().WithButterflies([1, 2, 3, 4, 5]);
        session.Launch(game =>
        {
            game.EnterGarden();
            Open(game, "sceneButton");
            game.Choose(Row(1).butterflyButton);
            // Left by the back key, this removal must be forgotten; if it were kept, a place would
            // be free for the first Add(5) below.
            game.Choose(Remove(1));
            game.Back();
            game.Wait(0.5);

            game.Choose(Row(1).butterflyButton);
            // All four places are taken, so this tap changes nothing. With 2 and 3 out, 5 and then
            // 2 go in, and the pick reads 1, 4, 5, 2.
            game.Choose(Add(5));
            game.Choose(Remove(2));
            game.Choose(Remove(3));
            game.Choose(Add(5));
            game.Choose(Add(2));
            Assert.Equal([1, 2, 3, 4], Flying);
            Open(game, "confirmButton");
            // Those who stay keep their order in the air and 5 joins at the end. The picked order
            // is seen after the next launch.
            Assert.Equal([1, 2, 4, 5], Flying);
            Assert.DoesNotContain(UIConsts.ButterflyScapesPopup, game.Pages);
        });
        session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitForCalm();
            Assert.Equal([1, 4, 5, 2], Flying);
        });
    }

    [Fact]
    public void ASaveThatNamesNoRealSceneCanStillBeLedBackToOne()
    {
        // Scene 77 and butterfly 99 must not keep the pages from opening. Choosing scene 1 puts a
        // real scene back, where 1 flies and 99 is left out.
        using var session = new Session()
            .WithButterflies([1, 99], cocoons: 3)
            .WithSave<ButterflyScapesData>(save => save.currentSceneId = 77);
        session.Launch(game =>
        {
            game.EnterGarden();
            Open(game, "butterflysButton");
            game.Back();
            Open(game, "sceneButton");
            game.Choose(Row(1).button);
            Assert.Equal([1], Flying);
        });
    }
}
