/*
 * Drives a LocalizationManager through a fixture: a test makes labels, switches the language by
 * its column number, and reads what the labels then show. Templates go through
 * LocalizedLabels.Set, which translates the template and its text arguments before filling them
 * in. Most tests use the fixture's small default table, others pass their own or, with null, the
 * shipped one, so the same number can mean different languages. The culture and the text measurer
 * outlive a test, so the tests that change them restore them in a finally block.
 */
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.Tests.Localization;

/// <summary>What a translated label shows: lookups by the lower-cased source, templates filled after translation, Arabic shaped for drawing.</summary>
public sealed class TranslatedLabelTests
{
    /// <summary>
    /// Column numbers in the fixture's default table only. In the two-column tables some tests
    /// pass, and in the shipped table, French is 1.
    /// </summary>
    private const int Arabic = 1;
    private const int French = 2;

    [Fact]
    public void With_another_language_colour_tags_are_left_out_of_the_lookup_and_an_unknown_text_shows_as_given()
    {
        using var f = new LocalizationFixture();
        var known = f.Label("<color=#00ff00>Play</color>");
        var unknown = f.Label("<color=#00ff00>Serve</color>");
        // Before the switch the tagged text finds nothing. The same source yields "Jouer"
        // afterwards, so tags are stripped only once another language is selected.
        Assert.Equal("", f.Manager.LocalizeText("<color=#00ff00>Play</color>"));

        f.Manager.OnUpdateLocalization(French, false);

        Assert.Equal("Jouer", known.Content);
        // An unknown text keeps its tags on screen, but it is reported as the bare "Serve", the
        // form that was looked up.
        Assert.Equal("<color=#00ff00>Serve</color>", unknown.Content);
        Assert.Contains("Serve", f.Manager.MissingTexts);
    }

    [Fact]
    public void Lookups_lower_case_the_same_way_whatever_the_machine_language()
    {
        using var f = new LocalizationFixture("English\tFrançais\nTitle\tTitre\n");
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Turkish lower-cases I to a dotless ı, so "TITLE" would miss "title".
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
            f.Manager.OnUpdateLocalization(1, false);

            Assert.Equal("Titre", f.Manager.LocalizeText("TITLE"));
        }
        finally
        {
            // Restored even when the assertion fails, or code that runs later in this context
            // would format and compare by Turkish rules.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The numbers are columns of the shipped table. Arabic results are written as presentation
    /// forms in drawing order, so the first letter of the word stands last and the number of "Day
    /// 2" comes out on the left.
    /// </summary>
    public static TheoryData<int, string, string> TakeTomato => new()
    {
        { 0, "Take {0}", "Take Tomato" },
        { 1, "Take {0}", "Prenez Tomate" },
        { 2, "Take {0}", "Toma Tomate" },
        { 3, "Take {0}", "Nimm Tomate" },
        { 4, "Take {0}", "Pegue Tomate" },
        { 5, "Take {0}", "\uFEE2\uFEC3\uFE8E\uFEE4\uFEC3 \uFEAC\uFEA7" },
        { 1, "Time's up: {0} of {1} guests served.", "Temps écoulé : 2 clients servis sur 5." },
        { 3, "Time's up: {0} of {1} guests served.", "Die Zeit ist um: 2 von 5 Gästen bedient." },
        { 5, "Day {0}", "2 \uFEE1\uFEEE\uFEF4\uFEDF\uFE8D" },
    };

    // The shipped table, each language ordering its words around the filled-in name or numbers.
    [Theory]
    [MemberData(nameof(TakeTomato))]
    public void A_template_is_translated_and_then_filled_in_each_language(int language, string template, string expected)
    {
        using var f = new LocalizationFixture(table: null);
        var label = f.Label();
        f.Manager.OnUpdateLocalization(language, false);
        f.Step(2);

        // "Tomato" is a text argument and is translated too, giving "Tomate" in French. The other
        // templates get both numbers, and "Day {0}" simply leaves the 5 unused.
        LocalizedLabels.Set(label, template == "Take {0}" ? new TextTemplate(template, "Tomato") : new TextTemplate(template, 2, 5));

        Assert.Equal(Codes(expected), Codes(label.Content));
    }

    [Fact]
    public void A_translation_whose_placeholders_do_not_fit_falls_back_to_the_source_template()
    {
        // {3} asks for a fourth argument where only one is given, so the French template cannot be
        // filled. Only the template falls back: the argument still appears as "Tomate".
        using var f = new LocalizationFixture("English\tFrançais\nTake {0}\tPrenez {3}\nTomato\tTomate\n");
        var label = f.Label();
        f.Manager.OnUpdateLocalization(1, false);

        LocalizedLabels.Set(label, new TextTemplate("Take {0}", "Tomato"));

        Assert.Equal("Take Tomate", label.Content);
    }

    [Fact]
    public void Arabic_labels_are_shaped_in_the_arabic_font_and_get_their_own_font_back_afterwards()
    {
        using var f = new LocalizationFixture();
        var close = f.Label("Close");
        var day = f.Label();
        // A two-digit number shows that shaping reverses the letters but not the digits: 12 must
        // not turn into 21.
        LocalizedLabels.Set(day, new TextTemplate("Day {0}", 12));

        f.Manager.OnUpdateLocalization(Arabic, false);
        Assert.True(f.Manager.IsArabicStyleLanguage());

        // إغلاق: isolated alef with hamza below, initial ghain, final lam-alef, isolated qaf; drawn from the right.
        Assert.Equal(Codes("\uFED5\uFEFC\uFECF\uFE87"), Codes(close.Content));
        Assert.Equal(Codes("12 \uFEE1\uFEEE\uFEF4\uFEDF\uFE8D"), Codes(day.Content));
        Assert.Equal((FontFace.Arabic, true), (close.Face, close.RightToLeft));

        f.Manager.OnUpdateLocalization(French, false);
        // Face and direction are checked along with the words, since French text left with the
        // Arabic settings would still have the right content.
        Assert.Equal(("Fermer", FontFace.Default, false), (close.Content, close.Face, close.RightToLeft));
        Assert.Equal("Jour 12", day.Content);
    }

    [Fact]
    public void A_label_on_a_hidden_panel_written_in_arabic_gets_its_own_font_back_once_shown_in_another_language()
    {
        using var f = new LocalizationFixture();
        Text hidden;
        GameObject panel;
        // The panel is switched off inside the scope that builds the label, so the label has not
        // been shown by the time its text is set.
        using (f.Test.World.BeginBuild())
        {
            hidden = f.Label("Close");
            panel = hidden.Transform.Parent!.GameObject;
            panel.SetActive(false);
        }

        f.Manager.OnUpdateLocalization(Arabic, false);
        f.Step(2);

        // Written before the panel (and so the label) has ever been shown.
        LocalizedLabels.Set(hidden, new TextTemplate("Day {0}", 3));
        panel.SetActive(true);
        f.Manager.OnUpdateLocalization(French, false);

        Assert.Equal(("Jour 3", FontFace.Default, false), (hidden.Content, hidden.Face, hidden.RightToLeft));
    }

    [Fact]
    public void Text_from_the_table_is_drawn_plain_so_tags_in_it_show_as_typed()
    {
        using var f = new LocalizationFixture("English\tFrançais\nPlay\t<b>Jouer</b>\n");
        var label = f.Label(plain: false);
        // Confirms that the label starts out reading tags, so the true at the end can only come
        // from the translation.
        Assert.False(label.PlainText);

        f.Manager.OnUpdateLocalization(1, false);

        Assert.Equal(("<b>Jouer</b>", true), (label.Content, label.PlainText));
    }

    [Fact]
    public void Without_a_font_that_shows_arabic_the_right_to_left_languages_are_not_offered()
    {
        // Installed before the fixture is made, so that the manager already finds no Arabic font
        // when it takes in its table. Dropping Arabic moves French from column 2 to column 1.
        TextMeasurers.Current = new LatinOnlyMeasurer();
        try
        {
            using var f = new LocalizationFixture();
            Assert.Equal(["English", "Français"], f.Manager.GetLanguagesList());

            f.Manager.OnUpdateLocalization(1, false);
            Assert.Equal("Jouer", f.Manager.LocalizeText("Play"));
        }
        finally
        {
            TextMeasurers.Reset();
        }
    }

    /// <summary>
    /// The default table has the columns 0 to 2, so 7 and -3 both fall back to 0. The corrected
    /// number is also written back to the profile.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    [InlineData(-3, 0)]
    public void The_profiles_language_is_shown_once_the_profile_is_loaded(int stored, int shown)
    {
        using var f = new LocalizationFixture();
        PlayerDataManager.instance!.playerData.selectedLanguage = stored;
        // Cleared before the coroutine starts, so that it has to wait. The flag is raised only
        // afterwards, and the next frames let it apply the language.
        PlayerDataManager.instance.isDataInitialized = false;
        var label = f.Label();
        f.Manager.StartCoroutine(LanguageOfProfile.ApplyWhenLoaded(f.Manager));

        PlayerDataManager.instance.isDataInitialized = true;
        f.Step(3);

        Assert.Equal((shown, shown), (f.Manager.curSelectedLanguage, PlayerDataManager.instance.playerData.selectedLanguage));
        Assert.Equal(shown == French ? "Jouer" : "Play", label.Content);
    }

    /// <summary>
    /// Writes characters from 128 up as code points, so "é" becomes U+00E9, and a failed comparison
    /// of Arabic text can be read regardless of font and writing direction.
    /// </summary>
    private static string Codes(string s) => string.Join(' ', s.Select(c => c < 128 ? c.ToString() : $"U+{(int)c:X4}"));

    /// <summary>A measurer whose back end has no font for Arabic.</summary>
    private sealed class LatinOnlyMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Each character counts as half the font size: ten characters at size 20 measure 100 by
        /// 24, bold or not.
        /// </summary>
        public System.Numerics.Vector2 Measure(string text, float fontSize, bool bold = false) => new(text.Length * fontSize * 0.5f, fontSize * 1.2f);

        public bool Covers(FontFace face) => face != FontFace.Arabic;
    }
}
