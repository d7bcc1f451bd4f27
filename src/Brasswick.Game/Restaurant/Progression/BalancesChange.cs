namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The restaurant's balances just after a change, and what the change earned: <paramref name="amount"/>
/// of <paramref name="earned"/>, shown as a pop-up. A spend, a reset or a load earns nothing.
/// </summary>
public readonly record struct BalancesChange(int inGameCash, int chefStars, int restuarantXP, EarnedBalance earned, int amount);
