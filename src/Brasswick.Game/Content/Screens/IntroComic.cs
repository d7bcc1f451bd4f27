namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The intro comic as authored: three pages of pictures of the restaurant (each names a shot of
/// the restaurant's story book and where it sits on the page, in layout units from the middle)
/// with their speech boxes (text in the source language and where the box sits on its picture).
/// </summary>
public static class IntroComic
{
    /// <summary>A speech box: its text, and its middle relative to its picture's middle.</summary>
    public sealed record Box(string Text, float X, float Y);

    /// <summary>A picture: the story shot it shows, its middle and its size.</summary>
    public sealed record Picture(string Shot, float X, float Y, float Width, float Height, Box[] Boxes);

    public static readonly Picture[][] Pages =
    [
        [
            new("dining_front", 0, 20, 1180, 660,
            [
                new("Welcome to Brasswick, chef! The dining room is ready.", -250, 230),
                new("Guests come in hungry. Each one orders a dish.", 250, -230),
            ]),
        ],
        [
            new("crate", -440, 20, 420, 620, [new("Take what the dish needs from a crate.", 0, -210)]),
            new("cutting", 0, 20, 420, 620, [new("Cut it at the board: stand still while you work.", 0, -210)]),
            new("stove", 440, 20, 420, 620, [new("Cook it in a pot, and never let it burn!", 0, -210)]),
        ],
        [
            new("table", -330, 0, 620, 760, [new("Serve each guest before their patience runs out.", 0, -295)]),
            new("chef", 330, 0, 620, 760,
            [
                new("Served guests pay cash and XP.", 0, 295),
                new("Let's open the kitchen!", 0, -295),
            ]),
        ],
    ];
}
