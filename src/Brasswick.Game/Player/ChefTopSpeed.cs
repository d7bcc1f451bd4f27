using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The chef's top speed in whichever control scheme the scene holds: the third-person movement
/// model's <c>MaxStableMoveSpeed</c> when that scheme is present, else the top-down chef's
/// <c>moveSpeed</c>. Rides and the speed boots change speed only through here, so neither scheme is
/// ever left at a speed nobody restores.
/// </summary>
public static class ChefTopSpeed
{
    /// <summary>Used when a scheme reports no usable walking speed (never leave the chef at 0).</summary>
    public const float FallbackWalkingSpeed = 5f;

    private static Charactercontroller? ThirdPerson => Controlsmanager.instance.Alive()?.charactercontroller.Alive();

    /// <summary>True when some scheme is there to take a speed.</summary>
    public static bool HasScheme => ThirdPerson != null || PlayerMovement.instance.IsAlive();

    /// <summary>The current top speed; 0 when the scene holds neither scheme.</summary>
    public static float Current => ThirdPerson?.MaxStableMoveSpeed ?? PlayerMovement.instance.Alive()?.moveSpeed ?? 0f;

    /// <summary>The speed on foot: the top-down chef's walking speed, or the third-person model's current top speed.</summary>
    public static float Walking()
    {
        float speed = ThirdPerson?.MaxStableMoveSpeed ?? WalkingTopDown();
        return speed > 0f ? speed : FallbackWalkingSpeed;
    }

    /// <summary>Sets the top speed; false when no scheme took it. A speed of 0 or less is refused.</summary>
    public static bool Set(float speed)
    {
        if (speed <= 0f)
        {
            return false;
        }

        var thirdPerson = ThirdPerson;
        if (thirdPerson != null)
        {
            thirdPerson.MaxStableMoveSpeed = speed;
            return true;
        }

        var chef = PlayerMovement.instance.Alive();
        if (chef == null)
        {
            return false;
        }

        chef.moveSpeed = speed;
        return true;
    }

    private static float WalkingTopDown()
    {
        var chef = PlayerMovement.instance.Alive();
        if (chef == null)
        {
            return 0f;
        }

        return chef.defaultSpeed > 0f ? chef.defaultSpeed : chef.moveSpeed;
    }
}
