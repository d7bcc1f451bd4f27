using Brasswick.Engine;

namespace Brasswick.Game.Content.Models;

/// <summary>How one ingredient reads at a glance: its whole form, the colour inside, and its cooked form.</summary>
public sealed record IngredientLook(
    string Id,
    Action<Transform> Whole,
    Color Inner,
    float SliceSize,
    Action<Transform, Color, Color> Cooked);
