namespace Brasswick.Engine;

/// <summary>Which font a text is drawn and measured with; the back end maps each face to a loaded font.</summary>
public enum FontFace
{
    /// <summary>The game's regular font.</summary>
    Default = 0,

    /// <summary>A font with Arabic coverage, used while a right-to-left language is shown.</summary>
    Arabic = 1,
}
