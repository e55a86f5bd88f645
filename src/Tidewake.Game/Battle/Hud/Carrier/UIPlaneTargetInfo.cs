/*
 * Follows one squadron's orders and draws its destination on the screen, with a line from the lead
 * plane and, if given, a bomb circle or torpedo fan in the world. Initialize sets the squadron and
 * must come before a mesh is assigned, since the setters need it to place and tint the mesh.
 * LateUpdate then moves everything, while a repeating timer refreshes the time to target. The
 * marker owns its meshes and line, which live outside its own object, so it has to be ended
 * through Destroy().
 */
namespace Tidewake.Game.Battle;

/// <summary>Marks where one of the own squadrons is bound, with a line from the squadron.</summary>
public class UIPlaneTargetInfo : UIComponent
{
    public Text PlaneIndexText = null!;
    public Text ACTimeText = null!;
    public Transform PlaneNormalRoot = null!;
    public Transform PlaneAttackedRoot = null!;
    public Color SectorColor = Color.White;
    public Color DiveSectorColor = Color.White;

    private PlaneController? mPlaneController;
    private Camera? mCamera;
    private SectorMesh? mSectorMesh;
    private TorpedoSectorMesh? mDiveSectorMesh;
    private Line? mLine;

    /// <summary>
    /// Null before Initialize and again after Destroy().
    /// </summary>
    public PlaneController? CurrentPlaneController => mPlaneController;

    /// <summary>The circle in which bombs will fall.</summary>
    public SectorMesh? Sector
    {
        // Takes ownership: the mesh held before is destroyed at once, and null just removes it.
        // The circle gets its position in the next UpdatePos.
        set
        {
            Replace(mSectorMesh, value, SectorColor);
            mSectorMesh = value;
        }
    }

    /// <summary>The fan in which torpedoes will run.</summary>
    public TorpedoSectorMesh? DiveSector
    {
        get => mDiveSectorMesh;
        set
        {
            Replace(mDiveSectorMesh, value, DiveSectorColor);
            mDiveSectorMesh = value;
            // The fan is aimed on assignment, so it need not wait a frame at a wrong place or
            // angle.
            if (value != null && mPlaneController != null)
                AimFan(value.Transform, mPlaneController.AIController);
        }
    }

    public void Initialize(PlaneController squadron)
    {
        mPlaneController = squadron;
        // ShowMountGroupId counts from one and the letter from zero, so slot 1 asks for letter 0.
        PlaneIndexText.Value = HudParts.Letter(squadron.ShipPlaneMount.ShowMountGroupId - 1);
        SetIcon(squadron);
        // Does nothing until Start has found the camera; LateUpdate takes over from there.
        UpdatePos();
    }

    /// <summary>
    /// The meshes hang under the 3D layer and the line is separate, so switching this object alone
    /// would leave them on the screen. The next UpdatePos may hide a mesh again if the squadron is
    /// no longer inbound.
    /// </summary>
    public void SetVisible(bool isVisible)
    {
        if (mSectorMesh != null)
            mSectorMesh.SceneObject.SetActive(isVisible);
        if (mDiveSectorMesh != null)
            mDiveSectorMesh.SceneObject.SetActive(isVisible);
        mLine?.active = isVisible;
        SceneObject.SetActive(isVisible);
    }

    public void Destroy()
    {
        (Sector, DiveSector) = (null, null);
        // The manager is checked because it may already be gone when the battle is torn down.
        if (mLine != null && DrawLineManager.sInstance != null)
            DrawLineManager.sInstance.Remove(mLine);
        // Without a squadron UpdatePos and UpdateACInfo return early, so neither touches the
        // removed line or meshes if it still runs.
        mPlaneController = null;
        Destroy(SceneObject);
    }

    protected override void Start() => mCamera = BattleCameraController.sInstance.TargetCamera;

    /// <summary>
    /// The first refresh comes after 0.1 seconds, then four a second. OnDisable cancels the timer,
    /// so enabling the marker again does not start a second one beside it.
    /// </summary>
    protected override void OnEnable() => InvokeRepeating(UpdateACInfo, 0.1f, 0.25f);

    protected override void OnDisable() => CancelInvoke(UpdateACInfo);

    protected override void LateUpdate() => UpdatePos();

    private static void AimFan(Transform fan, PlaneAI orders)
    {
        fan.Position = orders.DesiredTargetPosition;
        // A zero vector gives no direction to look in, so the fan keeps the rotation it had.
        if (orders.DesiredAttackDir != Vector3.Zero)
            fan.Rotation = Quaternion.LookRotation(orders.DesiredAttackDir);
    }

    /// <summary>
    /// Destroys the old mesh first, even when there is no new one. Passing the mesh already held
    /// would destroy it, so each assignment needs a different mesh or null.
    /// </summary>
    private void Replace(Component? old, Component? mesh, Color tint)
    {
        if (old != null)
            DestroyImmediate(old.SceneObject);
        if (mesh == null || mPlaneController == null)
            return;
        // The world pose is kept, so moving the mesh under the layer does not shift it.
        mesh.Transform.SetParent(InGameHudManager.sInstance.UI3DLayer.Transform, keepWorldPose: true);
        mesh.GetComponent<MeshRenderer>()?.Material?.SetColor("_TintColor", tint);
    }

    private void UpdatePos()
    {
        if (mCamera == null || mPlaneController == null)
            return;
        var orders = mPlaneController.AIController;
        UpdateLine(mPlaneController, orders.DesiredTargetPosition);
        // Once the squadron has attacked or turned back, its aiming shape is hidden, while the
        // marker and line stay.
        var isInbound = !mPlaneController.IsAttacked && mPlaneController.State != PlaneState.GO_BACK;
        if (mSectorMesh != null)
        {
            mSectorMesh.Transform.Position = orders.DesiredTargetPosition;
            // The circle also needs orders without a DesiredTarget, so it shows for a strike on a
            // position but not for one on a chosen target. The fan has no such condition.
            mSectorMesh.SceneObject.SetActive(isInbound && orders.DesiredTarget == null);
        }
        else if (mDiveSectorMesh != null)
        {
            AimFan(mDiveSectorMesh.Transform, orders);
            mDiveSectorMesh.SceneObject.SetActive(isInbound);
        }
        SetIcon(mPlaneController);
        RectTransform.AnchoredPosition = InGameHudManager.sInstance.GetScreenPos(
            mCamera.WorldToViewportPoint(orders.DesiredTargetPosition),
            RectTransform.Middle
        );
    }

    private void UpdateLine(PlaneController squadron, Vector3 destination)
    {
        mLine ??= HudParts.StartLine();
        // The line starts at the first plane; if the list is empty or that plane is null, it
        // starts at the squadron's own transform.
        var leader = squadron.PlaneCells is [var first, ..] && first != null ? first.Trans : squadron.Trans;
        (mLine.points[0], mLine.points[1]) = (leader.Position, destination);
    }

    private void SetIcon(PlaneController squadron) =>
        HudParts.ShowIcon(
            PlaneNormalRoot,
            PlaneAttackedRoot,
            squadron.IsAttacked,
            (int)squadron.ShipPlaneMount.ShipMountType
        );

    /// <summary>
    /// Leaves the last time standing once the squadron is dead. Two decimals are shown, so 12.346
    /// seconds reads 12.35.
    /// </summary>
    private void UpdateACInfo()
    {
        if (mPlaneController != null && mPlaneController.IsAlive())
            ACTimeText.Value = Loc.Format(
                "LOC_S",
                mPlaneController.AIController.GetToTargetPosTime().ToString("F2", Loc.Numbers)
            );
    }

    // A marker can be given its meshes before it wakes, so the colours are taken here.
    private Node Layout()
    {
        (SectorColor, DiveSectorColor) = (
            ColorThemeManager.sInstance.PlaneTargetSectorColor,
            ColorThemeManager.sInstance.PlaneTargetDiveSectorColor
        );
        return Area(
                Disc(HudParts.Shade, 44).At(Edge.Centre),
                Ring(Theme.Ally, 2).Fill(),
                PlaneIcons.Set(PlaneIcons.ByGroup(), 28, Theme.Bright).At(Edge.Centre).Bind(out PlaneNormalRoot),
                PlaneIcons.Set(PlaneIcons.ByGroup(), 28, Theme.Quiet).At(Edge.Centre).Bind(out PlaneAttackedRoot),
                Number().FontSize(Theme.CaptionSize).Outlined().At(Edge.TopLeft, -12, -12).Bind(out PlaneIndexText),
                Number().FontSize(Theme.CaptionSize).Outlined().At(Edge.Bottom, 0, -28).Bind(out ACTimeText)
            )
            .Size(44)
            .At(Edge.Centre)
            .Untouchable();
    }
}
