namespace Zelko;

/// <summary>The event parameters that tell of an ad message, each under its one name.</summary>
static class AdParams
{
    extension(AdsCallbackMsg msg)
    {
        public (string, object?) TypeParam => ("zelko_ad_type", ZelkoLogManager._getAdType(msg.adType));
        public (string, object?) UnitParam => ("zelko_ad_unit_id", msg.adUnitId);
        public (string, object?) PlacementParam => ("zelko_placement", msg.placement);
        public (string, object?) ChanceParam => ("zelko_chance_name", msg.chanceName);
        public (string, object?) NetworkParam => ("zelko_network", msg.network);
        public (string, object?) NetworkPlacementParam => ("zelko_network_placement", msg.networkPlacement);
        public (string, object?) CreativeParam => ("zelko_creative_id", msg.creativeId);
        public (string, object?) ValueParam => ("value", msg.revenue);
    }

    /// <summary>An amount of money, under the names of app analytics and of attribution.</summary>
    public static (string, object?)[] Money(float amount, string currency) =>
        [("value", amount), ("currency", currency), ("af_revenue", amount), ("af_currency", currency)];
}
