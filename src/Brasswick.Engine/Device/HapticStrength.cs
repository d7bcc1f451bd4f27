/*
 * Strength of one pulse; Haptics.Play logs the member's name as text.
 */
namespace Brasswick.Engine;

/// <summary>Haptic strengths.</summary>
public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
