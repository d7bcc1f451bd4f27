namespace Brasswick.Game.Core;

/// <summary>State record of the older business game (saved under "_gameData"); the lighting clock reads its time and day.</summary>
public sealed class GameData
{
    public const string DefaultQuorrinName = "QUORRIN";

    public int currentDay = 1;
    public int tutorialBuild;
    public int questBuild = -1;
    public float currentTime;
    public string? quorrinName = DefaultQuorrinName;
    public bool quorrinOpenStatus;
    public bool stationOpenStatus;
    public bool superStoreOpenStatus;
    public bool poolOpenStatus;
    public bool gymOpenStatus;
    public bool laundaryOpenStatus;
    public bool carwasherOpenStatus;
    public bool cafeOpenStatus;
    public int quorrinCustomerServed;
}
