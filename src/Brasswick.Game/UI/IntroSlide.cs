namespace Brasswick.Game.UI;

/// <summary>One page of the intro comic: its pictures in the order they come in; they stay up together until the page turns.</summary>
public sealed class IntroSlide
{
    public SlidesImages[] slideObject = [];
}
