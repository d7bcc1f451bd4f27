using Brasswick.Game.Business;
using Brasswick.Game.Core;

namespace Brasswick.Game.Content.Street;

/// <summary>What a room of the street is: its business, price, XP, colours, customers and upgrade levels.</summary>
public sealed record StreetRoomSpec(
    string Name,
    BusinessType Type,
    CategoryName Category,
    int Price,
    int RequiredXp,
    int UnlockedXp,
    float CenterX,
    Engine.Color Floor,
    Engine.Color Wall,
    float SecondsPerCustomer,
    int CashPerCustomer,
    IReadOnlyList<StreetLevelSpec> Levels);

/// <summary>One upgrade level of a room: its title, price, requirements, reward and variations.</summary>
public sealed record StreetLevelSpec(string Name, int Price, int RequiredXp, int MustServe, int XpReward, IReadOnlyList<StreetVariationSpec> Variations);

/// <summary>One variation: its name, the rug colour of its look, and its items (sub-category, item id, copies).</summary>
public sealed record StreetVariationSpec(string Name, Engine.Color Rug, IReadOnlyList<(int Sub, int Item, int Copies)> Items);
