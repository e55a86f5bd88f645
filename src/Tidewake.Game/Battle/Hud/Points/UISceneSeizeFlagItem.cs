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

    private RectTransform mTrans => RectTransform;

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
        var isShown =
            zoom * zoom * Vector3.DistanceSquared(camera.Transform.Position, mSeizeData.Position) >= mSeizeRangeSqr
            && spot is { X: >= -1 and <= 1, Y: >= -1 and <= 1, Z: > 0 };
        var leadsRings = mContentType == SeizeContentType.Ring && mSeizeData.SeizeIndex == 0;
        if (leadsRings)
            mRingModeBGImage?.SetActive(isShown);
        if (mContentType == SeizeContentType.Ring)
            isShown = mRingModeBGImage?.ActiveSelf ?? isShown;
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
