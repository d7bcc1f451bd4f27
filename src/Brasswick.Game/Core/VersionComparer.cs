namespace Brasswick.Game.Core;

/// <summary>
/// Compares dotted version strings part by part ("1.2" equals "1.2.0", "1.10" is above "1.9").
/// A part that is not a whole number (the remote fallback "nan") makes the strings incomparable.
/// </summary>
public static class VersionComparer
{
    /// <summary>-1, 0 or 1 as <paramref name="a"/> is lower, equal or higher; null when either is not a version.</summary>
    public static int? Compare(string? a, string? b)
    {
        if (string.IsNullOrWhiteSpace(a) || string.IsNullOrWhiteSpace(b))
        {
            return null;
        }

        string[] left = a.Trim().Split('.');
        string[] right = b.Trim().Split('.');
        int length = Math.Max(left.Length, right.Length);
        for (int i = 0; i < length; i++)
        {
            if (!TryPart(left, i, out long l) || !TryPart(right, i, out long r))
            {
                return null;
            }

            if (l != r)
            {
                return l < r ? -1 : 1;
            }
        }

        return 0;
    }

    private static bool TryPart(string[] parts, int index, out long value)
    {
        if (index >= parts.Length)
        {
            value = 0;
            return true;
        }

        return long.TryParse(parts[index], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out value);
    }
}
