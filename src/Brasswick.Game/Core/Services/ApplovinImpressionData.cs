using System.Globalization;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The revenue record of one paid impression of the network used when mediation is 0, handed to
/// attribution as JSON with its members in this order, and the parameters of its analytics event.
/// </summary>
public sealed class ApplovinImpressionData
{
    public string creative_id = "";
    public string placement = "";
    public string format = "";
    public string country = "";
    public string ad_revenue_currency = "USD";
    public string network_placement = "";
    public double publisher_revenue_decimal;
    public string revenue_precision = "";
    public string ad_unit_id = "";
    public double publisher_revenue_micro;
    public double revenue;
    public string network_name = "";

    public static ApplovinImpressionData From(AdInfo info) => new()
    {
        creative_id = info.CreativeId,
        placement = info.Placement,
        format = info.Format.ToString(),
        country = Country(),
        network_placement = info.Placement,
        publisher_revenue_decimal = info.Revenue,
        revenue_precision = info.RevenuePrecision,
        ad_unit_id = info.AdUnitId,
        publisher_revenue_micro = info.Revenue * 1_000_000,
        revenue = info.Revenue,
        network_name = info.NetworkName,
    };

    /// <summary>The six parameters of "ad_impression", in order; <paramref name="platform"/> is the mediating network's fixed name.</summary>
    public static List<AnalyticsParameter> AnalyticsParameters(AdInfo info, string platform) =>
    [
        new("ad_platform", platform),
        new("ad_source", info.NetworkName),
        new("ad_unit_name", info.AdUnitId),
        new("ad_format", info.Format.ToString()),
        new("value", info.Revenue),
        new("currency", "USD"),
    ];

    // The desktop SDK has no configured country; the machine's region stands in, when it has one.
    private static string Country()
    {
        try
        {
            return RegionInfo.CurrentRegion.TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
