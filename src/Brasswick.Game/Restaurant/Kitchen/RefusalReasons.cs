/*
 * Holds the sentences for refused actions and picks between them where one refusal has several
 * causes. The two helpers read the current state of the pot or ingredient and change nothing. They
 * expect the caller to have decided on a refusal already, so each returns a reason whatever it is
 * given. RefusalToast remembers shown reasons by exact text, so two constants with the same
 * wording would count as one within a stay.
 */
namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// What the stations tell the player when they refuse: short sentences in one place, so they read
/// alike and the localisation table has one entry for each.
/// </summary>
public static class RefusalReasons
{
    public const string CrateLocked = "No dish on the menu needs this yet.";
    public const string HandsFull = "Your hands are full.";
    public const string HandsAndCounterFull = "Your hands and the counter are both full.";
    public const string PlateDirty = "That plate is dirty. Wash it at the sink.";
    public const string PlateBurnt = "That plate is burnt. Empty it at the trash bin.";
    public const string PlateFinished = "That dish is already finished.";
    public const string NotReadyForPlate = "That isn't ready for a plate yet.";
    public const string DoesNotFitPlate = "That doesn't go with what's on the plate.";
    public const string PlateNotEmpty = "Empty the plate at the trash bin first.";
    public const string OnlyPlatesInBox = "Only plates go in the plate box.";
    public const string OnlyPlatesOnRack = "Only plates go on the rack.";
    public const string RackFull = "The rack is full.";
    public const string RackEmpty = "The rack is empty.";
    public const string NothingToCombine = "Those don't go together.";
    /// <summary>
    /// CookRefusal reaches this only for food that is not Processed, so cooked food is reported as
    /// cooked even when CanBeCut would also be true.
    /// </summary>
    public const string CutFirst = "Cut it before it goes in the pot.";
    public const string AlreadyCooked = "That's already cooked.";
    public const string NotForThePot = "That doesn't go in the pot.";
    public const string PotFull = "The pot is already full.";
    /// <summary>
    /// PourRefusal falls back to this once burnt and empty are ruled out; burnt is tested first, so
    /// a burnt pot is reported as burnt whatever IsEmpty says.
    /// </summary>
    public const string PotNotCooked = "The pot isn't cooked yet.";
    public const string PotBurnt = "That food is burnt. Empty the pot at the trash bin.";
    public const string PotEmpty = "The pot is empty.";
    public const string StoveNeedsPot = "This stove needs its pot.";
    public const string PotNotOnBoard = "The pot doesn't go on the board.";
    public const string PlateNotOnBoard = "Plates don't go on the board.";
    public const string AlreadyCut = "That's already cut.";
    public const string NoNeedToCut = "That doesn't need cutting.";
    public const string PlateAlreadyClean = "That plate is already clean.";
    public const string OnlyDirtyPlatesInSink = "Only dirty plates go in the sink.";
    /// <summary>
    /// The dining table tests burnt before dirty, so a plate that is both gets this sentence and
    /// not PlateDirty.
    /// </summary>
    public const string DishBurnt = "That dish is burnt.";
    public const string DishNotFinished = "That dish isn't finished yet.";
    public const string ServeOnPlate = "Dishes are served on a plate.";
    public const string NobodyWaiting = "Nobody is waiting at this table.";
    public const string WrongDish = "That's not what this guest ordered.";

    /// <summary>Why a pot's content cannot be poured: it is burnt, there is none, or it is not cooked yet.</summary>
    public static string PourRefusal(Pot pot) => pot.IsBurnt ? PotBurnt : pot.IsEmpty ? PotEmpty : PotNotCooked;

    /// <summary>Why an ingredient cannot go into the pot now.</summary>
    public static string CookRefusal(Ingredient food) =>
        food.CurrentState == IngredientState.Processed ? AlreadyCooked
        : food.CanBeCut() ? CutFirst
        : NotForThePot;
}
