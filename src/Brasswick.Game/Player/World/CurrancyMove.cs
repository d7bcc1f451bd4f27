namespace Brasswick.Game.Player;

/// <summary>Where a flying cash note is heading: to the tray, into the money box, or nowhere (arrived and about to go).</summary>
public enum CurrancyMove
{
    MovetoTry = 0,
    MovetoBox = 1,
    Destroy = 2,
}
