using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// The root of a UI tree. A screen overlay canvas covers the window and scales its content by the
/// window height over <see cref="ReferenceResolution"/>'s height (or as <see cref="ScreenMatchMode"/>
/// says), so layouts are written for 1920×1080 and keep their proportions at any size and aspect. A
/// world-space canvas sits at a 3D point (its
/// <see cref="FollowTarget"/> or its own position, plus <see cref="WorldOffset"/>), is projected each
/// frame through <see cref="UiSystem.Projector"/> and drawn under the screen canvases.
/// </summary>
public sealed class Canvas : Component
{
    private CanvasRenderMode renderMode = CanvasRenderMode.ScreenOverlay;
    private Vector2 referenceResolution = new(1920, 1080);
    private float matchWidthOrHeight = 1f;
    private Transform? followTarget;
    private Vector3 worldOffset;
    private float metresPerUnit = 0.01f;
    private bool faceCamera = true;
    private long rootVersion = -1;
    private bool isRoot;

    /// <summary>Screen overlay or world space; read at every layout.</summary>
    public CanvasRenderMode RenderMode { get => renderMode; set => LayoutDirt.Set(ref renderMode, value, this); }

    /// <summary>Higher sort orders draw later and are hit first; among equal orders the later-enabled wins.</summary>
    public int SortOrder { get; set; }

    /// <summary>The screen size layouts are written for.</summary>
    public Vector2 ReferenceResolution { get => referenceResolution; set => LayoutDirt.Set(ref referenceResolution, value, this); }

    /// <summary>Screen overlay: 1 scales by the height ratio, 0 by the width ratio, values between blend them geometrically.</summary>
    public float MatchWidthOrHeight { get => matchWidthOrHeight; set => LayoutDirt.Set(ref matchWidthOrHeight, value, this); }

    /// <summary>Screen overlay: match by <see cref="MatchWidthOrHeight"/>, or keep the whole reference area on screen.</summary>
    public ScreenMatchMode ScreenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>World space: the object the canvas follows; null follows the canvas's own object.</summary>
    public Transform? FollowTarget { get => followTarget; set => LayoutDirt.Set(ref followTarget, value, this); }

    /// <summary>World space: offset in metres from the followed point to the canvas pivot.</summary>
    public Vector3 WorldOffset { get => worldOffset; set => LayoutDirt.Set(ref worldOffset, value, this); }

    /// <summary>World space: metres covered by one canvas unit.</summary>
    public float MetresPerUnit { get => metresPerUnit; set => LayoutDirt.Set(ref metresPerUnit, value, this); }

    /// <summary>World space: true keeps the canvas square to the camera (a billboard); false foreshortens it by its own axes.</summary>
    public bool FaceCamera { get => faceCamera; set => LayoutDirt.Set(ref faceCamera, value, this); }

    /// <summary>Canvas units to screen pixels, from the last layout.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>World space: distance from the camera at the last layout (farther canvases draw first).</summary>
    public float Depth { get; internal set; }

    /// <summary>False when a world-space canvas is behind the camera or no projector is set.</summary>
    public bool IsVisible { get; internal set; } = true;

    /// <summary>The root rect; made on first use.</summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>
    /// False for a canvas inside another canvas's tree: it is laid out, drawn and hit-tested as part
    /// of that tree (its own sort order and mode are not used).
    /// </summary>
    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null;

    internal long EnableOrder { get; set; }

    /// <summary>Something in this canvas's tree changed since its last layout (a new canvas starts so).</summary>
    internal bool LayoutDirty { get; set; } = true;

    /// <summary>What the root was last placed for, so an unmoved canvas is not projected again.</summary>
    internal CanvasPlacement Placement { get; } = new();

    /// <summary><see cref="IsRootCanvas"/>, looked up again only when the hierarchy changed since (<paramref name="structureVersion"/> moved on).</summary>
    internal bool IsRootFor(long structureVersion)
    {
        if (rootVersion != structureVersion)
        {
            rootVersion = structureVersion;
            isRoot = IsRootCanvas;
        }

        return isRoot;
    }

    protected internal override void Awake() => _ = RectTransform;

    protected internal override void OnEnable()
    {
        LayoutDirty = true;
        UiSystem.Install(World).Register(this);
    }

    protected internal override void OnDisable() => World.GetSystem<UiSystem>()?.Unregister(this);

    /// <summary>The world point the canvas pivot sits at.</summary>
    public Vector3 WorldAnchor => (FollowTarget ?? Transform).Position + WorldOffset;
}
