namespace Brasswick.Game.Core.Services;

/// <summary>The kinds of notice an ad network raises about one of its ads.</summary>
public enum AdNotice
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Impression,
    Hidden,
    RewardEarned,
    RevenuePaid,
}
