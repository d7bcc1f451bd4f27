using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// Writes the sound settings to the preference store only when a value changes: a switch is saved at
/// once, a slider's value once it has rested for half a second (and on pause, quit or teardown), so a
/// slider drag does not rewrite the file every frame.
/// </summary>
internal sealed class SoundPreferences
{
    private const float SliderRest = 0.5f;
    private float? pendingSince;

    /// <summary>Stores a switch (0 or 1) and saves the file when it changed.</summary>
    public void StoreSwitch(string key, int value)
    {
        var store = PreferenceStore.Shared;
        if (!store.HasKey(key) || store.GetInt(key, value) != value)
        {
            store.SetInt(key, value);
            Save();
        }
    }

    public void StoreSlider(string key, float value)
    {
        var store = PreferenceStore.Shared;
        if (!store.HasKey(key) || store.GetFloat(key, value) != value)
        {
            store.SetFloat(key, value);
            pendingSince = Time.RealtimeSinceStartup;
        }
    }

    public void StoreSlider(string key, int value)
    {
        var store = PreferenceStore.Shared;
        if (!store.HasKey(key) || store.GetInt(key, value) != value)
        {
            store.SetInt(key, value);
            pendingSince = Time.RealtimeSinceStartup;
        }
    }

    /// <summary>Each frame: saves slider values that have rested long enough.</summary>
    public void Tick()
    {
        if (pendingSince is { } since && Time.RealtimeSinceStartup - since >= SliderRest)
        {
            Save();
        }
    }

    /// <summary>Saves what is still waiting.</summary>
    public void Flush()
    {
        if (pendingSince != null)
        {
            Save();
        }
    }

    private void Save()
    {
        pendingSince = null;
        PreferenceStore.Shared.Save();
    }
}
