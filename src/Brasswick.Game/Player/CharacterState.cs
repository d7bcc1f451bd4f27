namespace Brasswick.Game.Player;

/// <summary>States of the third-person movement model; only the default one exists.</summary>
public enum CharacterState
{
    Default = 0,
}
