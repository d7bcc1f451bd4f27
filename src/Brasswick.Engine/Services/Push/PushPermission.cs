namespace Brasswick.Engine;

/// <summary>Whether the player allowed notifications.</summary>
public enum PushPermission
{
    NotDetermined,
    Granted,
    Denied,
}
