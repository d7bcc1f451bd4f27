using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The chef's broom: a swing shows it, plays its swoosh and the "hit" animation, and half a second later puts it away again.</summary>
public sealed class PlayerWeaponsInteraction : Component
{
    public const float SwingSeconds = 0.5f;

    public GameObject? Broom;

    public void MakeBroomHit()
    {
        if (!Broom.IsAlive())
        {
            return;
        }

        Broom.SetActive(true);
        if (Broom.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
            animator.SetBool("hit", true);
        }

        Broom.GetComponent<AudioSource>()?.Play();
        CancelInvoke(DisableHit);
        Invoke(DisableHit, SwingSeconds);
    }

    public void DisableHit()
    {
        if (!Broom.IsAlive())
        {
            return;
        }

        if (Broom.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool("hit", false);
            animator.Enabled = false;
        }

        Broom.SetActive(false);
    }
}
