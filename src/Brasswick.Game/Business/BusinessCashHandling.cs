using System.Collections;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Core.MyPooler;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Business;

/// <summary>
/// The counter cash of one business: money earned piles up as pooled cash notes on the stash
/// points, and collecting pays the whole counter into the profile's wallet and flies the piles to
/// the chef. Money earned while the chef stands in the collect circle is paid as it lands.
/// </summary>
public sealed class BusinessCashHandling(Business business)
{
    /// <summary>Seconds between two piles being placed.</summary>
    public const float PileInterval = 0.05f;

    public readonly Business business = business;

    private BusinessProperties Props => business.businessProperties;

    private BusinessSaveable State => business.businessSaveable;

    private bool PlayerInCircle => Props.cashStashTrigger.IsAlive() && Props.cashStashTrigger.isInCashrStashTrigger;

    public void HandleCashSpawn(int _cashValue)
    {
        if (_cashValue <= 0)
        {
            return;
        }

        State.totalCashOnCounter += _cashValue;
        business.StartCoroutine(SpawnCashObjects(BusinessValueStep.PileCount(_cashValue), null));
    }

    public void OnCollectCash()
    {
        int total = State.totalCashOnCounter;
        if (total <= 0)
        {
            return;
        }

        SoundController.instance.Alive()?.PlaySelectedVibration();
        SoundController.instance.Alive()?.OnPlayCashCollectSound();
        PlayerDataManager.instance.Alive()?.UpdateCash(total);
        UIController.instance.Alive()?.UpdateCurrency(total);
        State.totalCashOnCounter = 0;
        ResetCashStash();
        business.RaiseCashCollected(total);
    }

    /// <summary>Frees every stash point and sends its pile to the chef, spread round him.</summary>
    public void ResetCashStash()
    {
        var points = Props.cashStashPoints;
        int n = points.Count;
        var centre = ControlsManagerTopDown.instance.Alive()?.playerCenterPoint;
        for (int i = 0; i < n; i++)
        {
            var point = points[i];
            var pile = point.cashRef;
            point.isOccupied = false;
            point.cashRef = null;
            if (pile.IsAlive())
            {
                pile.SetActive(true);
                pile.Transform.SetParent(null, true);
                // Without a player to fly to, the pile simply goes back to its pool.
                if (ControlsManagerTopDown.instance.Alive()?.MoveCashToPlayer(pile, centre, 360f / Math.Max(n, 1) * i) == null)
                {
                    ReturnPile(pile);
                }
            }
        }

        State.totalCashOnCounter = 0;
    }

    /// <summary>The piles of a restored counter, placed at once on free points.</summary>
    public void SpawnSavedCash(int _cashValue)
    {
        if (_cashValue <= 0)
        {
            return;
        }

        int piles = BusinessValueStep.PileCount(_cashValue);
        for (int i = 0; i < piles && HasAnyFreeCashStash(); i++)
        {
            int index = GetFreeCashStashPointIndex();
            var point = Props.cashStashPoints[index];
            var pile = TakePile(point.cashPoint!);
            if (pile == null)
            {
                return;
            }

            Settle(point, pile);
        }
    }

    public Transform? GetFreeCashStashPoint()
    {
        int index = GetFreeCashStashPointIndex();
        return index < 0 ? null : Props.cashStashPoints[index].cashPoint;
    }

    public int GetFreeCashStashPointIndex() => Props.cashStashPoints.FindIndex(p => !p.isOccupied && p.cashPoint.IsAlive());

    public bool HasAnyFreeCashStash() => GetFreeCashStashPointIndex() >= 0;

    public void SetOccupiedCashStashPoint(int stashIndex, bool occupied)
    {
        if (stashIndex >= 0 && stashIndex < Props.cashStashPoints.Count)
        {
            Props.cashStashPoints[stashIndex].isOccupied = occupied;
        }
    }

    public int GetCashValuePerCashStash(int _cashValue) => BusinessValueStep.For(_cashValue);

    /// <summary>Places <paramref name="count"/> piles, one every <see cref="PileInterval"/>; surplus piles go back to the pool.</summary>
    public IEnumerator SpawnCashObjects(int count, Template? _unused)
    {
        bool playerWasIn = PlayerInCircle;
        float speed = Math.Clamp(count / 10f, 1f, 15f) * Props.cashMoveSpeed;
        for (int i = 0; i < count; i++)
        {
            int index = GetFreeCashStashPointIndex();
            var pile = Props.cashSpawnPoint.IsAlive() ? TakePile(Props.cashSpawnPoint) : null;
            if (pile != null)
            {
                pile.SetActive(false);
                if (index < 0)
                {
                    ReturnPile(pile);
                }
                else
                {
                    PlacePile(index, pile, fly: !playerWasIn, speed);
                }
            }

            yield return new WaitForSeconds(PileInterval);
        }

        // The chef standing in the circle takes what just landed, paid like any collection.
        if (PlayerInCircle)
        {
            OnCollectCash();
        }
    }

    /// <summary>Flies one pile onto its stash point along a small hop; a speed of 0 or less places it at once.</summary>
    public IEnumerator MoveCashToStash(GameObject? cashObj, Transform? target, int stashIndex, float speed, Transform? parent)
    {
        if (!cashObj.IsAlive() || !target.IsAlive())
        {
            yield break;
        }

        var start = cashObj.Transform.Position;
        var end = target.Position;
        float travel = speed > 0f ? Vector3.Distance(start, end) / speed : 0f;
        float elapsed = 0f;
        while (elapsed < travel && cashObj.IsAlive())
        {
            elapsed += Time.DeltaTime;
            float t = Mathf.Clamp01(elapsed / travel);
            cashObj.Transform.Position = start + ((end - start) * t) + new Vector3(0f, MathF.Sin(MathF.PI * t) * 0.5f, 0f);
            yield return null;
        }

        if (cashObj.IsAlive() && target.IsAlive())
        {
            cashObj.Transform.SetParent(parent ?? target, true);
            cashObj.Transform.Position = end;
            cashObj.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>The travel time of a pile flight: distance over speed, 0 for a speed of 0 or less.</summary>
    public static float TravelTime(float distance, float speed) => speed > 0f ? distance / speed : 0f;

    private void PlacePile(int index, GameObject pile, bool fly, float speed)
    {
        var point = Props.cashStashPoints[index];
        point.cashRef = pile;
        point.isOccupied = true;
        pile.SetActive(true);
        if (fly && speed > 0f)
        {
            business.StartCoroutine(MoveCashToStash(pile, point.cashPoint, index, speed, point.cashPoint));
        }
        else
        {
            Settle(point, pile);
        }
    }

    private static void Settle(CashStashPoints point, GameObject pile)
    {
        point.cashRef = pile;
        point.isOccupied = true;
        pile.Transform.SetParent(point.cashPoint, false);
        pile.Transform.LocalPosition = Vector3.Zero;
        pile.Transform.LocalScale = Vector3.One;
    }

    private GameObject? TakePile(Transform at) =>
        Spawner.instance.Alive()?.SpawnObjects(Props.cashTag, at) ?? ObjectPooler.Instance.GetFromPool(Props.cashTag, at.Position, at.Rotation, at);

    private static void ReturnPile(GameObject pile)
    {
        if (pile.GetComponent<GenericObject>() is { } pooled)
        {
            pooled.DiscardToPool();
        }
        else
        {
            pile.SetActive(false);
        }
    }
}
