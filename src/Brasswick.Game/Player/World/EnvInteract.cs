using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// A full-screen pointer surface that tells a short tap from a swipe and turns a tap into the use
/// button. It follows one pointer at a time; a press counts as a tap when it is released within
/// half a second and (almost) where it began. The first instance wins.
/// </summary>
/// <remarks>
/// The restaurant scenes do not place it: any graphic under the pointer claims every press, so mouse
/// walking and the stations' taps would stop working behind it.
/// </remarks>
public sealed class EnvInteract : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>A press held this long or longer is no tap.</summary>
    public const float TapSeconds = 0.5f;

    /// <summary>A release this many pixels or more from the press is no tap.</summary>
    public const float TapSlop = 0.25f;

    public static EnvInteract? instance;

    public int tapPointerId = -1;
    public float tapTimer;
    public Vector3 m_StartPos;
    public Vector3 deltaPosition;
    public Vector3 currentPosition;
    public float swipeTimer;
    public bool firstSwiped;

    public void OnPointerDown(PointerEventData eventData) => PointerDown(eventData.PointerId, eventData.Position);

    public void OnDrag(PointerEventData eventData) => Drag(eventData.Position);

    public void OnPointerUp(PointerEventData eventData) => PointerUp(eventData.PointerId, eventData.Position);

    /// <summary>Starts following <paramref name="pointerId"/> unless another pointer is followed already.</summary>
    public void PointerDown(int pointerId, Vector2 screenPosition)
    {
        if (tapPointerId >= 0)
        {
            return;
        }

        tapPointerId = pointerId;
        m_StartPos = deltaPosition = currentPosition = new Vector3(screenPosition, 0f);
    }

    public void Drag(Vector2 screenPosition) => currentPosition = new Vector3(screenPosition, 0f);

    /// <summary>Ends the followed press; a short one that stayed put presses the use button.</summary>
    public void PointerUp(int pointerId, Vector2 screenPosition)
    {
        if (pointerId != tapPointerId)
        {
            return;
        }

        tapPointerId = -1;
        bool isTap = tapTimer < TapSeconds && Vector3.Distance(new Vector3(screenPosition, 0f), m_StartPos) < TapSlop;
        tapTimer = 0f;
        if (isTap)
        {
            UIController.instance.Alive()?.OnInteractBtnPressed();
        }
    }

    /// <summary>An ad took the screen: the press is forgotten.</summary>
    public void OnInGameAd()
    {
        tapTimer = 0f;
        tapPointerId = -1;
    }

    /// <summary>One frame of a followed press: its age, and the first swipe once it has moved for a second.</summary>
    public void Track(float deltaTime)
    {
        if (tapPointerId < 0)
        {
            return;
        }

        tapTimer += deltaTime;
        if (firstSwiped)
        {
            return;
        }

        if (Vector3.Distance(currentPosition, deltaPosition) > 0.05f)
        {
            swipeTimer += deltaTime;
            if (swipeTimer >= 1f)
            {
                swipeTimer = 0f;
                firstSwiped = true;
            }
        }

        deltaPosition = currentPosition;
    }

    protected override void Awake() => Singleton.ClaimFirst(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Update() => Track(Time.DeltaTime);
}
