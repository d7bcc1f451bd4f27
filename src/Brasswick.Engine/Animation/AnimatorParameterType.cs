namespace Brasswick.Engine;

/// <summary>The kinds of named animator parameter; a trigger is a bool that a transition using it resets.</summary>
public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}
