using System.Runtime.CompilerServices;

namespace Tidewake.Game.Battle;

/// <summary>The flag that floats over a point.</summary>
public class UISceneSeizeFlagItem : UIComponent
{
    public UISeizeItem SeizeItem;
    public float UpOffset = 3;
    public SceneObject FlagObject;

    private InSceneTransitionInfo? mSeizeData;
    private Vector3 mFlagPosition;
    private PvpSeizeData.SeizeFlag? mLastSeizeFlagData;
    private float mSeizeRangeSqr;
    private SeizeContentType mContentType;

    // Shared by the rings of one point.
    private SceneObject? mRingModeBGImage;
    private RectTransform? mRingModeBGImageTrans;

    private static readonly List<UISceneSeizeFlagItem> sShown = [];
    private static readonly ConditionalWeakTable<ShipController, StrongBox<Bounds>> sDrawnBoxes = [];

    private RectTransform mTrans => RectTransform;

    /// <summary>The point that the flag floats over.</summary>
    public InSceneTransitionInfo? Point => mSeizeData;

    /// <summary>The flags now drawn over their points, which the ships' labels keep clear of.</summary>
    public static IReadOnlyList<UISceneSeizeFlagItem> Shown => sShown;

    /// <summary>The room that the flag takes, in the canvas units that the ships' labels are placed in.</summary>
    public LabelPlate Plate()
    {
        var half = Vector2.Max(mTrans.Size, SeizeItem.RectTransform.Size) / 2;
        var point = mTrans.AnchoredPosition;
        return new LabelPlate
        {
            X = point.X,
            Bottom = point.Y - half.Y,
            Top = point.Y + half.Y,
            HalfWidth = half.X,
        };
    }

    public void Initialize(InSceneTransitionInfo point, int maxProgress, bool isBuff)
    {
        var mode = HudMatch.Mode ?? default;
        mContentType =
            isBuff ? SeizeContentType.Buff
            : GameMatchManager.IsRingMode(mode) ? SeizeContentType.Ring
            : SeizeContentType.Default;
        SeizeItem.Initialize(mContentType, point, maxProgress, null, mode);
        (mSeizeData, mFlagPosition, mSeizeRangeSqr) = (
            point,
            point.Position + Vector3.Up * UpOffset,
            point.SeizeRange * point.SeizeRange
        );
    }

    public void UpdateUI(PvpSeizeData.SeizeFlag flag)
    {
        mLastSeizeFlagData = flag;
        if (FlagObject.ActiveSelf)
            SeizeItem.UpdateUI(flag);
    }

    public void UpdateBuffState(int elapsed)
    {
        if (IsActiveAndEnabled)
            StartRoutine(SeizeItem.BuffCutDown(elapsed));
    }

    protected override void Start()
    {
        mRingModeBGImageTrans = Transform.Parent?.Find("Image") as RectTransform;
        mRingModeBGImage = mRingModeBGImageTrans?.SceneObject;
    }

    protected override void LateUpdate()
    {
        var rig = BattleCameraController.sInstance;
        if (mSeizeData == null || rig == null || rig.TargetCamera is not { } camera)
            return;
        var zoom = camera.FieldOfView / rig.DefaultFov;
        var spot = camera.WorldToViewportPoint(mFlagPosition);
        var isInView =
            zoom * zoom * Vector3.DistanceSquared(camera.Transform.Position, mSeizeData.Position) >= mSeizeRangeSqr
            && spot is { X: >= -1 and <= 1, Y: >= -1 and <= 1, Z: > 0 };
        var isBehindHull = spot.Z > 0 && IsBehindHull(camera, spot);
        var isShown = isInView && !isBehindHull;
        var leadsRings = mContentType == SeizeContentType.Ring && mSeizeData.SeizeIndex == 0;
        if (leadsRings)
            mRingModeBGImage?.SetActive(isShown);
        if (mContentType == SeizeContentType.Ring)
            isShown = (mRingModeBGImage?.ActiveSelf ?? isShown) && !isBehindHull;
        var wasShown = FlagObject.ActiveSelf;
        FlagObject.SetActive(isShown);
        if (!isShown)
        {
            sShown.Remove(this);
            return;
        }
        if (!wasShown || !sShown.Contains(this))
            sShown.Add(this);
        mTrans.AnchoredPosition = InGameHudManager.sInstance.GetScreenPos(spot, RectTransform.Middle);
        if (!wasShown && mLastSeizeFlagData != null)
            UpdateUI(mLastSeizeFlagData);
        if (leadsRings)
            mRingModeBGImageTrans?.AnchoredPosition = mTrans.AnchoredPosition;
    }

    protected override void OnDisable() => sShown.Remove(this);

    /// <summary>
    /// The flag floats over the sea, but is drawn over the scene: a ship nearer the camera than the flag, whose hull
    /// and works as drawn reach over any part of it, hides it, as she would hide a flag that stood there, so that a ship
    /// sailing before the point is never covered by it.
    /// </summary>
    private bool IsBehindHull(Camera camera, Vector3 spot)
    {
        var hud = InGameHudManager.sInstance;
        if (BattleManager.sInstance is not { } battle || hud.UIResolution.X <= 0 || hud.UIResolution.Y <= 0)
            return false;
        var half = Vector2.Max(mTrans.Size, SeizeItem.RectTransform.Size) / 2 / hud.UIResolution;
        var flag = new Rect(spot.AsVector2() - half, half * 2);
        var reach = Vector3.DistanceSquared(camera.Transform.Position, mFlagPosition);
        return IsAnyBefore(battle.FriendlyShipList, camera, flag, reach)
            || IsAnyBefore(battle.EnemyShipList, camera, flag, reach);
    }

    private static bool IsAnyBefore(List<ShipController> ships, Camera camera, Rect flag, float reachSquared)
    {
        var eye = camera.Transform.Position;
        foreach (var ship in ships)
        {
            // The camera rides on the observed ship, whose box so near it spans far more of the view than her works.
            if (ship == null || CurrentBattle.IsObserved(ship) || ship.Materials == null || !ship.Materials.Visible)
                continue;
            if (Vector3.DistanceSquared(eye, ship.Transform.Position) >= reachSquared || DrawnBox(ship) is not { } box)
                continue;
            if (OnView(camera, ship.Transform, box) is { } seen && seen.Overlaps(flag))
                return true;
        }
        return false;
    }

    /// <summary>Her hull's box in her own frame, raised to the top of what is drawn on her, above the hull that collides.</summary>
    private static Bounds? DrawnBox(ShipController ship)
    {
        if (sDrawnBoxes.TryGetValue(ship, out var known))
            return known.Value;
        if (ship.ShipModel == null || ship.ShipCollider is not { } hull || hull == null)
            return null;
        Bounds? box = null;
        foreach (var shape in hull.GetComponents<Collider>())
        {
            Bounds? local = shape switch
            {
                MeshCollider { Mesh: { } mesh } => mesh.Bounds,
                BoxCollider cube => new Bounds(cube.Center, cube.Size),
                _ => null,
            };
            for (var corner = 0; local is { } part && corner < 8; corner++)
            {
                var point = ship.Transform.InverseTransformPoint(shape.Transform.TransformPoint(part.Corner(corner)));
                box = box is { } grown ? Grown(grown, point) : new Bounds(point, Vector3.Zero);
            }
        }
        if (box is not { } drawn)
            return null;
        foreach (var renderer in ship.ShipModel.GetComponentsInChildren<MeshRenderer>())
            drawn.Encapsulate(drawn.Center with { Y = renderer.Bounds.Max.Y - ship.Transform.Position.Y });
        // Her model comes after the ship, and then stays as it is.
        sDrawnBoxes.AddOrUpdate(ship, new StrongBox<Bounds>(drawn));
        return drawn;
    }

    private static Bounds Grown(Bounds box, Vector3 point)
    {
        box.Encapsulate(point);
        return box;
    }

    // The box's corners on the view, in its own units; none for a box reaching behind the camera.
    private static Rect? OnView(Camera camera, Transform frame, Bounds box)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = camera.WorldToViewportPoint(frame.TransformPoint(box.Corner(corner)));
            if (seen.Z <= 0)
                return null;
            (least, most) = (Vector2.Min(least, seen.AsVector2()), Vector2.Max(most, seen.AsVector2()));
        }
        return Rect.FromCorners(least, most);
    }

    private Node Layout() =>
        Area(
                Embed<UISeizeItem>(item => item.InScene())
                    .At(Edge.Centre)
                    .Faded(0.85f)
                    .Bind(out SeizeItem)
                    .Bind(out FlagObject)
            )
            .Size(40)
            .At(Edge.Centre);
}
