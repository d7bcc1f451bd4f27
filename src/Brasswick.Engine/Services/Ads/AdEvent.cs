namespace Brasswick.Engine;

/// <summary>What a network tells about one ad: its unit, network, placement, format and revenue (USD).</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, AdFormat Format, string Placement, double Revenue, string CreativeId, string RevenuePrecision);

/// <summary>A load or display failure.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    /// <summary>The code's name, as the logs show it.</summary>
    public string CodeName => Code.ToString();
}

/// <summary>One notice of an ad network; <see cref="Error"/> is set for failures only.</summary>
public sealed record AdEvent(AdFormat Format, string AdUnitId, AdInfo? Info, AdError? Error = null);
