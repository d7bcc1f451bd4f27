namespace Brasswick.Engine;

/// <summary>
/// The text measurer UI layout uses outside drawing: the window's font once the window host has
/// loaded it, the fixed-width fake in headless runs and tests.
/// </summary>
public static class TextMeasurers
{
    private static readonly ITextMeasurer Headless = new FixedWidthTextMeasurer();
    private static readonly WorldStatic<ITextMeasurer?> CurrentSlot = new(() => null);

    /// <summary>Set by the window host (null restores the headless measurer).</summary>
    public static ITextMeasurer Current
    {
        get => CurrentSlot.Value ?? Headless;
        set => CurrentSlot.Value = value;
    }

    /// <summary>Back to the fixed-width measurer.</summary>
    public static void Reset() => CurrentSlot.Value = null;
}
