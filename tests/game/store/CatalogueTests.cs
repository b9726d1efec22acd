/*
 * Holds the product constants, the store table and the catalogue to one another, and checks the
 * captions, order ids and debug listing made from store data. Tests that need the running store
 * play a session through AtHome, while the captions are checked on a row built by hand.
 */
using Ferngate.Puzzle;
using Ferngate.Store;
using Game.Cfg;
using Grove.Platform;

namespace Grove.Tests;

public class CatalogueTests
{
    [Fact]
    public void TheConstantsTheCatalogueAndTheTableNameTheSameProducts() =>
        AtHome.Play(_ =>
        {
            // Reads the public fields by reflection. GetRawConstantValue throws for a field that
            // is not a constant, so a public field of another kind on IAPManager would break this
            // test.
            var ids = typeof(IAPManager).GetFields().Select(field => (string)field.GetRawConstantValue()!).Order();
            var rows = Orvel.GetCfg<StoreCfg>()!.entryList;
            Assert.Equal(ids, rows.Select(row => row.GooglePlayId).Order());
            foreach (var row in rows)
            {
                // Club products are tested first, so they count as subscriptions whatever type
                // their row gives.
                var expected =
                    VipClub.Products.Values.Contains(row.GooglePlayId) ? ProductType.Subscription
                    : (ProductItemType)row.Type is ProductItemType.Package or ProductItemType.RemoveAD
                        ? ProductType.NonConsumable
                    : ProductType.Consumable;
                Assert.Equal(expected, IAPManager.Instance.GetProduct(row.GooglePlayId)?.Definition.Type);
            }
        });

    /// <summary>
    /// The cases share the values 3 and 25, so only type and flags differ: the 3 reads as "x3
    /// VALUE" for type 7 but "3% OFF" for type 1, and hot and bonus together give no tag.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, 0, "HOT", "Forever + 50 Coins")]
    [InlineData(2, 1, 0, 0, "HOT", "")]
    [InlineData(7, 0, 1, 0, "x3 VALUE", "")]
    [InlineData(1, 0, 1, 0, "3% OFF", "")]
    [InlineData(2, 0, 0, 1, "", "25% More")]
    [InlineData(6, 0, 0, 1, "", "")]
    [InlineData(2, 1, 1, 0, "", "")]
    [InlineData(6, 1, 1, 0, "", "1 Week + 50 Coins")]
    public void ARowsFlagsChooseItsCaptions(int type, int hot, int bonus, int more, string tag, string description)
    {
        var row = new StoreCfgEntry
        {
            Type = type,
            HotTag = hot,
            Bonus = bonus,
            More = more,
            BonusValue = 3,
            MoreValue = 25,
            Rewards = [4, 1],
            RewardsDetail = [1, 50],
        };
        var data = new StoreItemData("", row);
        Assert.Equal((tag, description), (data.tagString, data.descString));
    }

    /// <summary>
    /// The id lies in JSON nested as text inside JSON, twice over. A null, missing or unparsable
    /// layer must lead to the transaction id instead of an exception.
    /// </summary>
    [Fact]
    public void TheOrderIdComesFromTheReceiptOrElseFromTheTransaction() =>
        AtHome.Play(_ =>
        {
            (string Receipt, string OrderId)[] cases =
            [
                ("""{"Payload":"{\"json\":\"{\\\"orderId\\\":\\\"A.1\\\"}\"}"}""", "A.1"),
                ("""{"Payload":"not json"}""", "T"),
                ("""{"Payload":null}""", "T"),
                ("{}", "T"),
                ("", "T"),
            ];
            var product = new Product(new("unlisted", ProductType.Consumable)) { TransactionId = "T" };
            foreach (var (receipt, orderId) in cases)
                Assert.Equal(orderId, IAPManager.ProductData.FromProduct(product with { Receipt = receipt }).orderId);
        });

    [Fact]
    public void TheDebugListingHoldsNoReceipt()
    {
        using var session = AtHome.NewSession().AsVip().WithSave<SettingData>(settings => settings.debug = true);
        session.Launch(game =>
        {
            game.WaitUntil(IAPManager.Instance.IsInitialized);
            var listing = Assert.Single(Log.Recent, entry => entry.Text.Contains("count:19")).Text;
            // The listing may say that a receipt exists, but must not print what is in it.
            Assert.Contains("receipt :True", listing);
            Assert.DoesNotContain("Payload", listing);
        });
    }
}
