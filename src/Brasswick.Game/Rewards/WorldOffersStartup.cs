using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;

namespace Brasswick.Game.Rewards;

/// <summary>
/// Starts the rides, the boosters and the world offers once the restaurant scene's start-up has
/// finished (the game-status event): the owned-ride registry loads, the boosters take the walking
/// speed, and the world-offer manager places the ride offers and starts the drone's countdown.
/// </summary>
public sealed class WorldOffersStartup : Component
{
    private GameController? controller;
    private bool started;

    protected override void OnEnable()
    {
        controller = GameController.instance.Alive();
        if (controller != null)
        {
            controller.changeGameStatus += OnGameStatus;
        }
    }

    protected override void OnDisable()
    {
        if (controller != null)
        {
            controller.changeGameStatus -= OnGameStatus;
            controller = null;
        }
    }

    private void OnGameStatus(bool running)
    {
        if (!running || started)
        {
            return;
        }

        started = true;
        if (Playervehiclemanager.Instance.Alive() is { } rides)
        {
            rides.StartCoroutine(rides.InitializeVehicleData());
        }

        if (GameBoostersManager.Instance.Alive() is { } boosters)
        {
            boosters.StartCoroutine(boosters.InitializeGameBoosters());
        }

        if (MonetizationManager.instance.Alive() is { } offers)
        {
            offers.StartInitializationAfterRecptionistEnable();
            offers.Invoke(() => offers.startResponeDroneTimer = true, 1f);
        }
    }
}
