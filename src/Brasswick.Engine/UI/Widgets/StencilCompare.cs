namespace Brasswick.Engine.UI;

/// <summary>How a UI material's stencil test compares its reference with the stencil already drawn (the usual numbering; 0 turns the test off).</summary>
public enum StencilCompare
{
    Disabled = 0,
    Never = 1,
    Less = 2,
    Equal = 3,
    LessEqual = 4,
    Greater = 5,
    NotEqual = 6,
    GreaterEqual = 7,
    Always = 8,
}
