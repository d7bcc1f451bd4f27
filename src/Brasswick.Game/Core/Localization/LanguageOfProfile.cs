using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The player's language choice as the profile keeps it (`PlayerData.selectedLanguage`, a column
/// of the text table): applied once the profile is loaded, and stored when the developer key
/// picks another.
/// </summary>
public static class LanguageOfProfile
{
    /// <summary>Waits for the profile, then selects its language (one outside the table's languages is the source language).</summary>
    public static IEnumerator ApplyWhenLoaded(LocalizationManager manager)
    {
        yield return new WaitUntil(() => PlayerDataManager.instance.IsAlive() && PlayerDataManager.instance.isDataInitialized);
        var profile = PlayerDataManager.instance!.playerData;
        profile.selectedLanguage = manager.ClampLanguageIndex(profile.selectedLanguage);
        manager.OnUpdateLocalization(profile.selectedLanguage, false);
    }

    /// <summary>Makes <paramref name="index"/> the profile's language and shows it; the next save keeps it.</summary>
    public static void Store(int index)
    {
        var manager = LocalizationManager.instance.Alive();
        if (manager == null)
        {
            return;
        }

        index = manager.ClampLanguageIndex(index);
        if (PlayerDataManager.instance.IsAlive())
        {
            PlayerDataManager.instance.playerData.selectedLanguage = index;
        }

        manager.OnUpdateLocalization(index, false);
    }
}
