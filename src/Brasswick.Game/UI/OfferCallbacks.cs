namespace Brasswick.Game.UI;

/// <summary>The success and failure callbacks one offer handed its panel; either may be missing.</summary>
public readonly record struct OfferCallbacks(Action? Success, Action? Failure);
