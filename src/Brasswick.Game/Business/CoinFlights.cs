using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core.MyPooler;
using Brasswick.Game.Player;

namespace Brasswick.Game.Business;

/// <summary>
/// Shows the reward fly effect of a purchase or upgrade in the world: notes from the "Cash" pool
/// rise at the circle and fly on the collect arcs to the player, spread round him.
/// </summary>
public sealed class CoinFlights : Component
{
    /// <summary>A big reward still flies as a handful of notes, not hundreds.</summary>
    public const int MaxNotes = 12;

    public const string CashTag = "Cash";

    public CoinMover? coins;

    private CoinMover? listened;

    /// <summary>How many notes fly for a reward of <paramref name="count"/>.</summary>
    public static int NotesFor(int count) => Math.Clamp(count, 0, MaxNotes);

    protected override void OnEnable()
    {
        listened = coins.Alive();
        if (listened != null)
        {
            listened.flyEffect += Fly;
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.flyEffect -= Fly;
            listened = null;
        }
    }

    private static void Fly(string item, int count, Vector3 screen, Vector3 world)
    {
        var controls = ControlsManagerTopDown.instance.Alive();
        var centre = controls?.playerCenterPoint;
        if (controls == null || !centre.IsAlive())
        {
            return;
        }

        int notes = NotesFor(count);
        for (int i = 0; i < notes; i++)
        {
            var note = ObjectPooler.Instance.GetFromPool(CashTag, world + new Vector3(0f, 0.3f, 0f), Quaternion.Identity, null);
            if (note != null)
            {
                controls.MoveCashToPlayer(note, centre, 360f / notes * i);
            }
        }
    }
}
