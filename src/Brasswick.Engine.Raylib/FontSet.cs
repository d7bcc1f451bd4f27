using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// The UI's regular and bold fonts, rasterised once with <see cref="GlyphRanges"/>; when no system
/// font can be found or loaded, Raylib's built-in font stands in (one warning). Beside them the
/// fonts for Arabic text: the same fonts when they hold the Arabic letters, else another system
/// font that does, else none (<see cref="Covers"/> then says so and the game offers no right-to-left
/// language). Text that holds Arabic letters is drawn and measured with the Arabic fonts whatever
/// face it asks for. Also the text measurer.
/// </summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    // Rasterised large enough that titles (up to about twice this on a 1080p window) are not blurred by upscaling.
    private const int BaseSize = 72;
    private readonly bool owned;
    private readonly Font? arabicRegular;
    private readonly Font? arabicBold;

    private FontSet(Font regular, Font bold, bool owned, Font? arabicRegular, Font? arabicBold)
    {
        Regular = regular;
        Bold = bold;
        this.owned = owned;
        this.arabicRegular = arabicRegular;
        this.arabicBold = arabicBold;
    }

    public Font Regular { get; }

    public Font Bold { get; }

    /// <summary>True when the built-in font stands in.</summary>
    public bool IsFallback => !owned;

    public static FontSet Load()
    {
        var (regular, bold, fallback) = FontChooser.Choose(FontLocator.FcMatch, File.Exists, LoadFile, Rl.GetFontDefault);
        var ui = fallback ? null : FontLocator.Resolve(FontLocator.FcMatch, File.Exists);
        var (arabicRegular, arabicBold) = LoadArabic(ui, regular, bold);
        return new FontSet(regular, bold, !fallback, arabicRegular, arabicBold);
    }

    public Font For(bool bold) => bold ? Bold : Regular;

    /// <summary>The font <paramref name="text"/> is drawn with: the Arabic one for the Arabic face or for text with Arabic letters, when there is one.</summary>
    public Font For(bool bold, FontFace face, string text) =>
        (face == FontFace.Arabic || HasArabic(text)) && arabicRegular is { } regular ? (bold ? arabicBold ?? regular : regular) : For(bold);

    /// <summary>Letter spacing: none for TrueType fonts, a tenth of the size for the built-in bitmap font.</summary>
    public float Spacing(float fontSize) => owned ? 0f : fontSize / 10f;

    public Vector2 Measure(string text, float fontSize, bool bold = false) => Measure(text, fontSize, bold, FontFace.Default);

    public Vector2 Measure(string text, float fontSize, bool bold, FontFace face) =>
        string.IsNullOrEmpty(text) ? new Vector2(0, fontSize) : Rl.MeasureTextEx(For(bold, face, text), text, fontSize, Spacing(fontSize));

    public bool Covers(FontFace face) => face != FontFace.Arabic || arabicRegular != null;

    public void Dispose()
    {
        if (!owned)
        {
            return;
        }

        var unloaded = new HashSet<uint>();
        foreach (var font in new[] { Regular, Bold, arabicRegular ?? Regular, arabicBold ?? Regular })
        {
            if (unloaded.Add(font.Texture.Id))
            {
                Rl.UnloadFont(font);
            }
        }
    }

    // The Arabic block (Arabic-Indic digits included) and the presentation forms.
    private static bool HasArabic(string text)
    {
        foreach (char c in text)
        {
            if (c is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF'))
            {
                return true;
            }
        }

        return false;
    }

    private static (Font? Regular, Font? Bold) LoadArabic((string Regular, string Bold)? ui, Font regular, Font bold)
    {
        if (FontChooser.ChooseArabic(ui, FontLocator.FcList, FontLocator.FcMatch, File.Exists) is not { } files)
        {
            return (null, null);
        }

        if (ui is { } u && files.Regular == u.Regular)
        {
            return (regular, files.Bold == u.Bold ? bold : LoadFile(files.Bold) ?? regular);
        }

        if (LoadFile(files.Regular) is not { } arabic)
        {
            Log.Warning("The Arabic font {0} could not be loaded; right-to-left languages are not offered.", Path.GetFileName(files.Regular));
            return (null, null);
        }

        return (arabic, files.Bold == files.Regular ? arabic : LoadFile(files.Bold) ?? arabic);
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
