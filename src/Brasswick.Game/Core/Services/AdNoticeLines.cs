/*
 * Turns ad notices into log text by table lookup instead of branching. Each table maps a pair of
 * format and notice to a text and to the part of the error that should follow it. A caller hands
 * Write the table of its network, as AdMobController does with AdMob, and Write appends the chosen
 * error part and logs the result. A pair missing from the table is passed over silently, so adding
 * or removing an entry is all it takes to switch a line on or off.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The log line each ad adapter writes for a network notice, by format and notice; a failure's
/// line may end in the error's code name or message. Ad units and keys never appear in them.
/// </summary>
public static class AdNoticeLines
{
    /// <summary>What of the error a line ends with.</summary>
    public enum ErrorPart
    {
        /// <summary>
        /// The text is written as it stands, even when the event carries an error.
        /// </summary>
        None,
        /// <summary>
        /// Ends the line with the error's CodeName, or with nothing when the event has no error.
        /// </summary>
        CodeName,
        /// <summary>
        /// Ends the line with the error's Message, under the same rule for a missing error.
        /// </summary>
        Message,
    }

    /// <summary>
    /// Failure lines here end in the code name. Impression has no entry for any format, and
    /// Displayed has one only for rewarded ads, so the other cases log nothing. The entries use the
    /// indexer, so a key entered twice would not throw: the later text would silently replace the
    /// earlier one.
    /// </summary>
    public static readonly Dictionary<(AdFormat, AdNotice), (string Text, ErrorPart Error)> Max = new()
    {
        [(AdFormat.Interstitial, AdNotice.Loaded)] = ("Interstitial loaded", ErrorPart.None),
        [(AdFormat.Interstitial, AdNotice.LoadFailed)] = ("Interstitial failed to load with error code: ", ErrorPart.CodeName),
        [(AdFormat.Interstitial, AdNotice.DisplayFailed)] = ("Interstitial failed to display with error code: ", ErrorPart.CodeName),
        [(AdFormat.Interstitial, AdNotice.Hidden)] = ("Interstitial dismissed", ErrorPart.None),
        [(AdFormat.Interstitial, AdNotice.RevenuePaid)] = ("Interstitial revenue paid", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.Loaded)] = ("Rewarded ad loaded", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.LoadFailed)] = ("Rewarded ad failed to load with error code: ", ErrorPart.CodeName),
        [(AdFormat.Rewarded, AdNotice.DisplayFailed)] = ("Rewarded ad failed to display with error code: ", ErrorPart.CodeName),
        [(AdFormat.Rewarded, AdNotice.Displayed)] = ("Rewarded ad displayed", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.Clicked)] = ("Rewarded ad clicked", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.RewardEarned)] = ("Rewarded ad received reward", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.Hidden)] = ("Rewarded ad dismissed", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.RevenuePaid)] = ("Rewarded ad revenue paid", ErrorPart.None),
        [(AdFormat.Banner, AdNotice.Loaded)] = ("Banner ad loaded", ErrorPart.None),
        [(AdFormat.Banner, AdNotice.LoadFailed)] = ("Banner ad failed to load with error code: ", ErrorPart.CodeName),
        [(AdFormat.Banner, AdNotice.Clicked)] = ("Banner ad clicked", ErrorPart.None),
        [(AdFormat.Banner, AdNotice.RevenuePaid)] = ("Banner ad revenue paid", ErrorPart.None),
    };

    /// <summary>
    /// Interstitial and banner failures end in the error's message, while the rewarded ones add
    /// nothing; AdMobController logs the error of a failed rewarded load itself. RevenuePaid has no
    /// entry because the controller writes its own line for a paid event, with the amount.
    /// RewardEarned has none either, so that notice leaves no line through this table.
    /// </summary>
    public static readonly Dictionary<(AdFormat, AdNotice), (string Text, ErrorPart Error)> AdMob = new()
    {
        [(AdFormat.Interstitial, AdNotice.Loaded)] = ("Interstitial ad loaded.", ErrorPart.None),
        [(AdFormat.Interstitial, AdNotice.LoadFailed)] = ("Interstitial ad failed to load with error: ", ErrorPart.Message),
        [(AdFormat.Interstitial, AdNotice.Displayed)] = ("Interstitial ad opening.", ErrorPart.None),
        [(AdFormat.Interstitial, AdNotice.Impression)] = ("Interstitial ad recorded an impression.", ErrorPart.None),
        [(AdFormat.Interstitial, AdNotice.Clicked)] = ("Interstitial ad recorded a click.", ErrorPart.None),
        [(AdFormat.Interstitial, AdNotice.DisplayFailed)] = ("Interstitial ad failed to show with error: ", ErrorPart.Message),
        [(AdFormat.Interstitial, AdNotice.Hidden)] = ("Interstitial ad closed.", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.Loaded)] = ("Rewarded ad loaded.", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.LoadFailed)] = ("Rewarded ad failed to load with error: ", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.Displayed)] = ("Rewarded ad opening.", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.Impression)] = ("Rewarded ad recorded an impression.", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.Clicked)] = ("Rewarded ad recorded a click.", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.DisplayFailed)] = ("Rewarded ad failed to show with error: ", ErrorPart.None),
        [(AdFormat.Rewarded, AdNotice.Hidden)] = ("Rewarded ad closed.", ErrorPart.None),
        [(AdFormat.Banner, AdNotice.Loaded)] = ("Banner Ad Loaded", ErrorPart.None),
        [(AdFormat.Banner, AdNotice.LoadFailed)] = ("Banner Failed to loaad with error ", ErrorPart.Message),
        [(AdFormat.Banner, AdNotice.Impression)] = ("Banner ad recorded an impression.", ErrorPart.None),
        [(AdFormat.Banner, AdNotice.Clicked)] = ("Banner ad recorded a click.", ErrorPart.None),
        [(AdFormat.Banner, AdNotice.Displayed)] = ("Banner ad opening.", ErrorPart.None),
        [(AdFormat.Banner, AdNotice.Hidden)] = ("Banner ad closed.", ErrorPart.None),
    };

    /// <summary>Writes the line <paramref name="lines"/> holds for the notice, if any.</summary>
    public static void Write(Dictionary<(AdFormat, AdNotice), (string Text, ErrorPart Error)> lines, AdNotice notice, AdEvent e)
    {
        // The format comes from the event and the notice from the caller, since the event is
        // looked up by its format alone. A missing pair is a normal case and not an error.
        if (!lines.TryGetValue((e.Format, notice), out var line))
        {
            return;
        }

        // A missing error or a null text becomes an empty tail, so the line is still written. With
        // Max, an interstitial LoadFailed whose code name is "NoFill" gives "Interstitial failed
        // to load with error code: NoFill"; without an error it stops after the colon and space.
        string tail = line.Error switch
        {
            ErrorPart.CodeName => e.Error?.CodeName ?? "",
            ErrorPart.Message => e.Error?.Message ?? "",
            _ => "",
        };
        // Failures are logged at the same info level as the other notices, so a filter on warnings
        // or errors will not show them.
        Log.Info(line.Text + tail);
    }
}
