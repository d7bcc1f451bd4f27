namespace Brasswick.Engine.UI;

/// <summary>What a UI material writes into the stencil where it draws (the usual numbering).</summary>
public enum StencilOperation
{
    Keep = 0,
    Zero = 1,
    Replace = 2,
}
