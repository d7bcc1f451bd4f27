using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>The device's quality tier and applying the stored one at start-up.</summary>
public sealed partial class GameManager
{
    /// <summary>The device's tier, 1 to 3; 0 until decided.</summary>
    public int deviceQltyIndex;

    /// <summary>The engine quality level last applied.</summary>
    public int appliedQualityLevel;

    /// <summary>Reads the device's memory and graphics interface; tests and the window host replace it.</summary>
    public Func<DeviceFigures> readDeviceFigures = () => DeviceFigures.Current;

    /// <summary>Raised with the tier when a quality level is applied (the settings dropdown follows it).</summary>
    public event Action<int>? QualityApplied;

    public void DecideQualitySettings()
    {
        var device = readDeviceFigures();
        deviceQltyIndex = QualityTiers.Decide(device.SystemMemoryMb, device.GraphicsMemoryMb, device.IsOpenGles2);
    }

    public bool IsGraphicsCapable()
    {
        var device = readDeviceFigures();
        return QualityTiers.IsGraphicsCapable(device.GraphicsMemoryMb, device.IsOpenGles2);
    }

    /// <summary>Applies a tier: what the renderer may spend and, in a restaurant scene, the camera settings of the tier.</summary>
    public void SetGameQuality(int tier)
    {
        appliedQualityLevel = tier;
        RenderScene.For(World).Quality = QualityTiers.Rendering(tier);
        Log.Info("Low quality settings applied.");
        if (GameController.instance.IsAlive())
        {
            GameController.instance.UpdateGameQualitySettings(tier);
        }

        ShowQualityChoice(tier);
    }

    /// <summary>The player's quality choice (dropdown index = tier − 1, kept within the three tiers), capped by the device's tier.</summary>
    public void UpdateQualitySettings(int index)
    {
        var profile = PlayerDataManager.instance.Alive()?.playerData;
        int chosen = Math.Clamp(index, 0, QualityTiers.High - 1) + 1;
        int taken = QualityTiers.Cap(chosen, deviceQltyIndex);
        if (taken != chosen)
        {
            ShowQualityChoice(taken);
            if (profile?.selectedQualitySettings == taken)
            {
                return;
            }
        }

        if (profile != null)
        {
            profile.selectedQualitySettings = taken;
        }

        SetGameQuality(taken);
        CallFireBase("PlyrQlty_" + taken);
    }

    // A profile that never chose a tier takes the device's; a chosen one is kept as it is.
    internal void ApplyStartupQuality()
    {
        DecideQualitySettings();
        var profile = PlayerDataManager.instance.Alive()?.playerData;
        if (profile == null)
        {
            SetGameQuality(deviceQltyIndex);
            return;
        }

        if (profile.selectedQualitySettings <= 0)
        {
            profile.selectedQualitySettings = deviceQltyIndex;
            CallFireBase("AutoQlty_" + deviceQltyIndex);
        }

        SetGameQuality(profile.selectedQualitySettings);
    }
}

/// <summary>What the quality tier is decided from: system and graphics memory in MB and whether the graphics interface is OpenGL ES 2.0.</summary>
public sealed record DeviceFigures(int SystemMemoryMb, int GraphicsMemoryMb, bool IsOpenGles2)
{
    /// <summary>This machine's figures, from the device query (graphics memory from the driver or its setting).</summary>
    public static DeviceFigures Current => new(DeviceInfo.SystemMemoryMB, DeviceInfo.GraphicsMemoryMB,
        DeviceInfo.GraphicsDeviceVersion.Contains("OpenGL ES 2", StringComparison.OrdinalIgnoreCase));
}
