using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// The UI's regular and bold fonts, rasterised once with <see cref="GlyphRanges"/>; when no system
/// font can be found or loaded, Raylib's built-in font stands in (one warning). Also the text measurer.
/// </summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    // Rasterised large enough that titles (up to about twice this on a 1080p window) are not blurred by upscaling.
    private const int BaseSize = 72;
    private readonly bool owned;

    private FontSet(Font regular, Font bold, bool owned)
    {
        Regular = regular;
        Bold = bold;
        this.owned = owned;
    }

    public Font Regular { get; }

    public Font Bold { get; }

    /// <summary>True when the built-in font stands in.</summary>
    public bool IsFallback => !owned;

    public static FontSet Load()
    {
        var (regular, bold, fallback) = FontChooser.Choose(FontLocator.FcMatch, File.Exists, LoadFile, Rl.GetFontDefault);
        return new FontSet(regular, bold, !fallback);
    }

    public Font For(bool bold) => bold ? Bold : Regular;

    /// <summary>Letter spacing: none for TrueType fonts, a tenth of the size for the built-in bitmap font.</summary>
    public float Spacing(float fontSize) => owned ? 0f : fontSize / 10f;

    public Vector2 Measure(string text, float fontSize, bool bold = false) =>
        string.IsNullOrEmpty(text) ? new Vector2(0, fontSize) : Rl.MeasureTextEx(For(bold), text, fontSize, Spacing(fontSize));

    public void Dispose()
    {
        if (!owned)
        {
            return;
        }

        if (Bold.Texture.Id != Regular.Texture.Id)
        {
            Rl.UnloadFont(Bold);
        }

        Rl.UnloadFont(Regular);
    }

    private static Font? LoadFile(string path)
    {
        var codepoints = GlyphRanges.CodePoints();
        var font = Rl.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.GlyphCount == 0 || font.Texture.Id == Rl.GetFontDefault().Texture.Id)
        {
            return null;
        }

        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
