/*
 * Turns the chef's motion, load and work flags into one PlayerState and mirrors it in the
 * animator. HandleMovement calls UpdateAnimationStates at the end of its step; that picks a state
 * with ChooseState, enters it through SetState and then drives the current movement effect.
 * SetSpeedAndRotationSpeed swaps that effect together with the speeds HandleMovement reads.
 * PlayAnimation and SetPlayerControllerModeAnimation play a clip directly and leave currentState
 * and the bools alone.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Player;

/// <summary>The chef's animation state, derived each physics step from movement, the carried item and the station flags.</summary>
public sealed partial class PlayerMovement
{
    /// <summary>The chef's animation state; each has one animator bool that marks it.</summary>
    public enum PlayerState
    {
        Idle = 0,
        Walking = 1,
        Cleaning = 2,
        CleaningWalk = 3,
        PickIdle = 4,
        PickWalk = 5,
        /// <summary>
        /// Shares its bool with Cleaning, as PickCleaningWalk does with CleaningWalk, which is how
        /// ten states fit eight bools.
        /// </summary>
        PickCleaning = 6,
        PickCleaningWalk = 7,
        IsCutting = 8,
        IsCooking = 9,
    }

    /// <summary>The eight animator bools, at most one of them true.</summary>
    public static readonly string[] AnimatorBools =
        ["walk", "idle", "cleaning", "cleaningWalk", "walkPicking", "IdlePicking", "isCutting", "isCooking"];

    private PlayerInventory? inventory;

    /// <summary>The animator bool that marks <paramref name="state"/>.</summary>
    public static string BoolOf(PlayerState state) => state switch
    {
        PlayerState.Walking => "walk",
        PlayerState.Cleaning or PlayerState.PickCleaning => "cleaning",
        PlayerState.CleaningWalk or PlayerState.PickCleaningWalk => "cleaningWalk",
        PlayerState.PickIdle => "IdlePicking",
        PlayerState.PickWalk => "walkPicking",
        PlayerState.IsCutting => "isCutting",
        PlayerState.IsCooking => "isCooking",
        _ => "idle",
    };

    /// <summary>The animator state <see cref="PlayAnimation"/> plays for <paramref name="state"/>, and its log line.</summary>
    private static (string Clip, string Line) ClipOf(PlayerState state) => state switch
    {
        PlayerState.Walking => ("Walk", "Animation Walking Play"),
        PlayerState.Cleaning => ("Cleaning", "Animation Cleaning Play"),
        PlayerState.CleaningWalk => ("Cleaning With Walk", "Animation CleaningWalk Play"),
        PlayerState.PickIdle => ("idle with Tray", "Animation PickIdle Play"),
        PlayerState.PickWalk => ("Running with Tray", "Animation PickWalk Play"),
        PlayerState.PickCleaning => ("Cleaning With Walk", "Animation PickCleaning Play"),
        PlayerState.PickCleaningWalk => ("Cleaning With Walk", "Animation PickCleaningWalk Play"),
        PlayerState.IsCutting => ("Cutting", "Animation Cutting Play"),
        PlayerState.IsCooking => ("Cooking", "Animation Cooking Play"),
        _ => ("idle", "Animation Idle Play"),
    };

    /// <summary>The state for the current flags: the first matching row of the state table.</summary>
    public PlayerState ChooseState(bool moving)
    {
        // Looked up on first use and kept; a chef without an inventory counts as empty-handed.
        inventory ??= GetComponent<PlayerInventory>();
        bool holding = inventory != null && inventory.HasItem();
        // The flags can be set together, so the order of the tests decides: holding, cleaning and
        // cutting at once gives a PickCleaning state, not IsCutting.
        if (holding && isCleaning)
        {
            return moving ? PlayerState.PickCleaningWalk : PlayerState.PickCleaning;
        }

        // Amounts to cutting without cleaning, since holding while cleaning has already returned.
        // Motion is ignored.
        if ((holding && isCutting) || (!isCleaning && !holding && isCutting))
        {
            return PlayerState.IsCutting;
        }

        if (isCleaning)
        {
            return moving ? PlayerState.CleaningWalk : PlayerState.Cleaning;
        }

        if (holding)
        {
            return moving ? PlayerState.PickWalk : PlayerState.PickIdle;
        }

        // Reached only with empty hands and no cleaning or cutting, so a chef who carries
        // something while cooking shows the carrying state.
        if (isCooking)
        {
            return PlayerState.IsCooking;
        }

        return moving ? PlayerState.Walking : PlayerState.Idle;
    }

    public void UpdateAnimationStates(bool moving)
    {
        SetState(ChooseState(moving));
        if (currenParticleSystem == null)
        {
            return;
        }

        // Checking IsPlaying limits Play and Stop to the steps where motion and effect disagree.
        if (moving && !currenParticleSystem.IsPlaying)
        {
            currenParticleSystem.Play();
        }
        else if (!moving && currenParticleSystem.IsPlaying)
        {
            currenParticleSystem.Stop();
        }
    }

    /// <summary>Enters a state: all bools off, its own on. Re-entering the current state touches nothing.</summary>
    public void SetState(PlayerState state)
    {
        // currentState starts as Idle, so without the IsInitialized test the first SetState(Idle)
        // in InitializeCharacterMovement would return before writing the bools.
        if (state == currentState && IsInitialized)
        {
            return;
        }

        if (animator != null)
        {
            foreach (var name in AnimatorBools)
            {
                animator.SetBool(name, false);
            }

            animator.SetBool(BoolOf(state), true);
        }

        // Recorded even without an animator, so the state stays readable.
        currentState = state;
    }

    public void PlayAnimation(PlayerState state)
    {
        var (clip, line) = ClipOf(state);
        Log.Info(line);
        animator?.Play(clip);
    }

    /// <summary>Switches between walking speeds and a vehicle's speeds (and their movement effects).</summary>
    public void SetSpeedAndRotationSpeed(float speed, float rotationSpeed, bool isRidingVehicle)
    {
        var vfx = PlayerVFXManager.Instance;
        if (isRidingVehicle)
        {
            moveSpeed = speed;
            this.rotationSpeed = rotationSpeed;
            isWalkingMode = false;
            isVehcleMode = true;
            vfx?.footStepVfx?.Stop();
            // Only assigned here; UpdateAnimationStates starts it on the next moving step. Null
            // simply means no effect.
            currenParticleSystem = vfx?.monoWheelVfx;
            return;
        }

        // On foot the arguments are ignored: with defaults 5 and 10, a call with 8 and 12 still
        // gives 5 and 10.
        moveSpeed = defaultSpeed;
        this.rotationSpeed = defaultRotationSpeed;
        isWalkingMode = true;
        isVehcleMode = false;
        vfx?.monoWheelVfx?.Stop();
        currenParticleSystem = vfx?.footStepVfx;
        // SetState skips an unchanged state, so the clip is played directly to replace whatever a
        // vehicle mode was showing.
        PlayAnimation(currentState);
    }

    public void SetPlayerDefaultSpeed(float speed, float rotationSpeed)
    {
        // Stored before the call below, because its on-foot branch reads the defaults rather than
        // its arguments.
        defaultSpeed = speed;
        defaultRotationSpeed = rotationSpeed;
        SetSpeedAndRotationSpeed(speed, rotationSpeed, isVehcleMode);
    }

    public void SetPlayerControllerModeAnimation(string controllerMode)
    {
        // "Walking" plays nothing here; any other mode name is used as the animator state's name.
        if (controllerMode != "Walking")
        {
            animator?.Play(controllerMode);
        }
    }
}
