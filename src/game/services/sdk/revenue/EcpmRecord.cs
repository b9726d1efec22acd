namespace Zelko;

/// <summary>What the impressions of one format have paid on one day or, with no date, in all.</summary>
public sealed class EcpmRecord
{
    // An eCPM is what this many impressions pay.
    internal const float Mille = 1000;

    // A lower minimum is taken for no minimum at all.
    const float LowestCredibleEcpm = 0.1f;

    public string date = "";
    public float max_ecpm,
        min_ecpm,
        total_revenue,
        total_count;

    internal void Count(float revenue) => (total_revenue, total_count) = (total_revenue + revenue, total_count + 1);

    internal void WidenRange(float ecpm)
    {
        max_ecpm = Math.Max(max_ecpm, ecpm);
        min_ecpm = min_ecpm <= LowestCredibleEcpm ? ecpm : Math.Min(min_ecpm, ecpm);
    }
}
