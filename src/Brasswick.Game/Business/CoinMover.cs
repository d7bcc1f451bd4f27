/*
 * Turns a reward into one flyEffect event and moves nothing itself; a subscriber such as
 * CoinFlights draws the flight. SpawnFromTransform checks the start point and the camera, projects
 * the point to the screen and raises the event with the item name last picked through the OnSet
 * methods. Those methods only store a choice for later calls.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>The reward fly effect of a purchase or upgrade: coins rise from a point in the world towards the wallet.</summary>
public sealed class CoinMover : Component
{
    public const string NoStartWarning = " SpawnFromTransform called with null startPoint!";
    public const string BehindCameraWarning = " Start point is behind the camera, skipping effect!";

    public static CoinMover? instance;

    public int effectStyle;
    public string mItemName = "coin";
    public int mItemNumber = 10;
    public Camera? mainCamera;

    /// <summary>Raised with the item name, the count, the screen point the effect starts from and that point in the world.</summary>
    public event Action<string, int, Vector3, Vector3>? flyEffect;

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        // A newer mover may have taken the field in its own Start, so only the current holder
        // clears it.
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    public void SpawnFromTransform(Transform? startPoint, int _counter)
    {
        if (!startPoint.IsAlive())
        {
            Log.Warning(NoStartWarning);
            return;
        }

        mainCamera ??= Camera.Main;
        if (mainCamera == null)
        {
            return;
        }

        var screen = mainCamera.WorldToScreenPoint(startPoint.Position);
        // Z is the depth along the view, so a negative value puts the point behind the camera,
        // where its X and Y would mislead.
        if (screen.Z < 0f)
        {
            Log.Warning(BehindCameraWarning);
            return;
        }

        mItemNumber = _counter;
        flyEffect?.Invoke(mItemName, _counter, screen, startPoint.Position);
    }

    public void OnSetExplostion(bool on) => SetStyle(on, 0);

    public void OnSetJump(bool on) => SetStyle(on, 1);

    public void OnSetFly(bool on) => SetStyle(on, 2);

    public void OnSetCoin(bool on) => SetItem(on, "coin");

    public void OnSetDiamond(bool on) => SetItem(on, "diamond");

    public void OnSetEquipment(bool on) => SetItem(on, "equipment");

    private void SetStyle(bool on, int style)
    {
        // A false call changes nothing, so switching one option off can't wipe the style another
        // option has just set.
        if (on)
        {
            effectStyle = style;
        }
    }

    private void SetItem(bool on, string name)
    {
        if (on)
        {
            mItemName = name;
        }
    }
}
