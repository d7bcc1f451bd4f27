/*
 * Ties one card to one customer and one recipe, and moves its bar through the customer's
 * patienceChanged event. Initialize sets the pair, registers the card with the customer and wires
 * the button; listening then follows the component's enable and disable. Listen and StopListening
 * share listenedTo, which keeps subscriptions paired.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// One order card: the ordered dish and its customer's patience; tapping it shows the customer.
/// The bar follows the customer's patience while the card is shown.
/// </summary>
public sealed class OrderRecipeDisplay : Component
{
    public RecipeSO? recipeData;
    public Image? recipeImage;
    public Image? fillImage;
    public Button? recipeButton;
    public Customer? customer;

    /// <summary>
    /// The customer whose event is subscribed now, or null. It is held apart from customer so that
    /// unsubscribing still reaches the old one after customer changes.
    /// </summary>
    private Customer? listenedTo;

    public void Initialize(Customer? _customer, RecipeSO? _data)
    {
        // Both null checks come before any change, so a rejected call leaves the card's previous
        // order and subscription as they were.
        if (_data == null)
        {
            Log.Error("Recipe data is null. Please assign a valid RecipeSO.");
            return;
        }

        if (_customer == null)
        {
            Log.Error("Customer reference is null. Please assign a valid Customer.");
            return;
        }

        // Must run before the new customer is taken on: it frees listenedTo, without which Listen
        // would return early and the bar would keep following the previous customer.
        StopListening();
        recipeData = _data;
        customer = _customer;
        _customer.SetOrderRecipeDisplay(this);
        if (recipeImage.IsAlive() && _data.dishIconForUI != null)
        {
            recipeImage.Sprite = _data.dishIconForUI;
        }

        if (recipeButton.IsAlive())
        {
            recipeButton.OnClick.RemoveAllListeners();
            recipeButton.OnClick.AddListener(OnRecipeButtonClicked);
        }

        if (fillImage.IsAlive())
        {
            fillImage.Color = PatienceBar.Green;
        }

        // OnEnable may have run while customer was still null and subscribed nothing, so an active
        // card subscribes here; an inactive one does so when enabled.
        if (IsActiveAndEnabled)
        {
            Listen();
        }
    }

    public Customer? GetCustomer() => customer;

    public void FillImageBar(float _fillAmount) => PatienceBar.Show(fillImage, _fillAmount);

    public void OnRecipeButtonClicked()
    {
        if (customer.IsAlive() && CameraController.instance.IsAlive())
        {
            CameraController.instance.SetTarget(customer.Transform);
        }

        UiHelpers.PlayButtonSound();
    }

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => StopListening();

    private void Listen()
    {
        if (listenedTo != null || !customer.IsAlive())
        {
            return;
        }

        listenedTo = customer;
        customer.patienceChanged += FillImageBar;
    }

    private void StopListening()
    {
        if (listenedTo != null)
        {
            listenedTo.patienceChanged -= FillImageBar;
            listenedTo = null;
        }
    }
}
