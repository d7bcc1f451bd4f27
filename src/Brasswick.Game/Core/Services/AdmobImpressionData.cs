namespace Brasswick.Game.Core.Services;

/// <summary>The revenue record of one paid event of the second network, handed to attribution as JSON with its members in this order.</summary>
public sealed class AdmobImpressionData
{
    public string ad_unit_id = "";
    public string currency_code = "";
    public string response_id = "";
    public string mediation_adapter_class_name = "";
    public string precision_type = "";
    public double publisher_revenue_micro;
    public double publisher_revenue_decimal;
    public double value_micros;

    /// <summary>The record of a paid event worth <paramref name="valueMicros"/> millionths of <paramref name="currency"/>.</summary>
    public static AdmobImpressionData From(Brasswick.Engine.AdInfo info, string currency, long valueMicros) => new()
    {
        ad_unit_id = info.AdUnitId,
        currency_code = currency,
        response_id = info.CreativeId,
        mediation_adapter_class_name = info.NetworkName,
        precision_type = info.RevenuePrecision,
        publisher_revenue_micro = valueMicros,
        publisher_revenue_decimal = valueMicros / 1_000_000.0,
        value_micros = valueMicros,
    };
}
