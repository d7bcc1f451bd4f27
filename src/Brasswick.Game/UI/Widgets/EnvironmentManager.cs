using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The day/night lighting switch and the game clock. Entry 0 of <see cref="lightingData"/> is the
/// day's look, entry 1 the night's: the renderer's lighting profile, the emission of the scene's
/// glowing materials and the materials of its 3D texts. Once started, the clock advances with game
/// time, one second a clock minute from midnight, and rolls over into the next day after
/// <see cref="dayCycleMinute"/> minutes; the first half of each cycle is day, the second night.
/// The newest instance takes over.
/// </summary>
public sealed class EnvironmentManager : Component
{
    public static EnvironmentManager? instance;

    public float dayCycleMinute = 1f;
    public EnvLightingData[] lightingData = [];
    public Material[] envObjectMaterials = [];
    public MeshRenderer[] textMeshes = [];
    public bool startTime;
    public CurrentTimeSpan timeSpan = CurrentTimeSpan.Day;

    /// <summary>Which of the two looks is in force.</summary>
    public enum CurrentTimeSpan
    {
        Day = 0,
        Night = 1,
    }

    /// <summary>Seconds of game time in one cycle of the clock.</summary>
    public float CycleSeconds => dayCycleMinute * 60f;

    /// <summary>Prepares every look and puts the current one in force.</summary>
    public void SetEnvironmentLights() => ChangeMaps();

    /// <summary>Puts the look of <see cref="timeSpan"/> in force (day: entry 0, night: entry 1).</summary>
    public void ChangeMaps()
    {
        int index = timeSpan == CurrentTimeSpan.Day ? 0 : 1;
        if (index >= lightingData.Length)
        {
            return;
        }

        var data = lightingData[index];
        RenderScene.For(World).Lighting = data.lighting;
        for (int i = 0; i < envObjectMaterials.Length && i < data.objectsEmissionColor.Length; i++)
        {
            envObjectMaterials[i].Emission = data.objectsEmissionColor[i].emissionColor;
        }

        for (int i = 0; i < textMeshes.Length && i < data.textMaterials.Length; i++)
        {
            if (textMeshes[i].IsAlive() && data.textMaterials[i].meshMaterial is { } material)
            {
                textMeshes[i].Material = material;
            }
        }
    }

    /// <summary>Changes the look only when <paramref name="_span"/> differs from the one in force.</summary>
    public void UpdateTimeSpan(CurrentTimeSpan _span)
    {
        if (_span == timeSpan)
        {
            return;
        }

        timeSpan = _span;
        ChangeMaps();
    }

    /// <summary>Starts the clock with the game day's length.</summary>
    public void StartEnvironmentCycle()
    {
        startTime = true;
        dayCycleMinute = GameController.instance.Alive()?.dayCycleMinutes ?? dayCycleMinute;
        ChangeMaps();
    }

    /// <summary>
    /// One frame of the clock: adds the frame's game time, rolls over past the cycle's end into the
    /// next day, follows day or night, and shows the time.
    /// </summary>
    public void UpdateGameTime()
    {
        var data = ClockData();
        if (data == null)
        {
            return;
        }

        data.currentTime += Time.DeltaTime;
        if (data.currentTime > CycleSeconds)
        {
            data.currentTime = 0f;
            data.currentDay++;
        }

        UpdateTimeSpan(SpanAt(data.currentTime, CycleSeconds));
        UIController.instance.Alive()?.UpdateGameTime(data.currentTime, data.currentDay);
    }

    /// <summary>Day for the first half of a cycle, night for the second.</summary>
    public static CurrentTimeSpan SpanAt(float seconds, float cycleSeconds) =>
        seconds < cycleSeconds / 2f ? CurrentTimeSpan.Day : CurrentTimeSpan.Night;

    private DayManager? days;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    // The clock and the lighting start with the first day the player starts in this scene.
    protected override void OnEnable()
    {
        days = DayManager.instance.Alive();
        if (days != null)
        {
            days.dayStarted += OnDayStarted;
        }
    }

    protected override void OnDisable()
    {
        if (days != null)
        {
            days.dayStarted -= OnDayStarted;
            days = null;
        }
    }

    protected override void Update()
    {
        if (startTime)
        {
            UpdateGameTime();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(RenderScene.For(World).Lighting, CurrentProfile()))
        {
            RenderScene.For(World).Lighting = null;
        }

        Singleton.Release(ref instance, this);
    }

    private void OnDayStarted()
    {
        if (!startTime)
        {
            StartEnvironmentCycle();
        }
    }

    private LightingProfile? CurrentProfile()
    {
        int index = timeSpan == CurrentTimeSpan.Day ? 0 : 1;
        return index < lightingData.Length ? lightingData[index].lighting : null;
    }

    // The clock lives in the older business record; a scene without one gets a fresh record, saved with the rest.
    private static GameData? ClockData()
    {
        var controller = GameController.instance.Alive();
        if (controller == null)
        {
            return null;
        }

        return controller.gameData ??= new GameData();
    }
}
