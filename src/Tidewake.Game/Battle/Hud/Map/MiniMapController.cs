namespace Tidewake.Game.Battle;

/// <summary>The chart in the corner of the battle screen. Its origin is the world's, and north is +z.</summary>
public partial class MiniMapController : Component
{
    public RawImage MiniMapTexture = null!;
    public RectTransform AvataShipPoint = null!;

    /// <summary>The own ship's arrow, at the middle of her point but for the chart's edge.</summary>
    public Image OwnShipIcon = null!;

    /// <summary>The camera's field of view, as a fan.</summary>
    public Image ViewSprite = null!;
    public RectTransform? ObserverCameraPoint;
    public Image? ObserverViewSprite;
    public Color FriendColor;
    public Color EnemyColor;
    public Color TeamMateColor;

    private Vector2 mSceneSize = Vector2.One;
    private Vector2 mMapSize;
    private ShipController? mObservingShip;
    private Camera? mViewCamera;
    private Transform? mCameraRootTrans;
    private string? mChartPath;

    /// <summary>Width and depth, in world units.</summary>
    public Vector2 SceneSize => mSceneSize;

    private static BattleManager Battle => BattleManager.sInstance;

    private static EObserverViewMode? ObserverViewMode => InGameHudManager.sInstance?.ObserverModeController?.ViewMode;

    public float ToMapX(float worldX) => worldX / mSceneSize.X * mMapSize.X;

    public float ToMapY(float worldZ) => worldZ / mSceneSize.Y * mMapSize.Y;

    public Vector2 ToMapXY(Vector3 worldPos) => new(ToMapX(worldPos.X), ToMapY(worldPos.Z));

    public Vector2 GetMapPosition(Vector3 worldPos) => ToMapXY(worldPos);

    public void InitializeOnObservingShipChanged()
    {
        mObservingShip = CurrentBattle.Observed;
        ShowRanges(CurrentBattle.IsAvatar(mObservingShip));
    }

    protected override void Awake()
    {
        var theme = ColorThemeManager.sInstance;
        (FriendColor, EnemyColor, TeamMateColor) = (theme.PlayerColor, theme.EnemyColor, theme.MinimapTeamMateColor);
        var scene = SceneConfig.sInstance.SceneSize;
        (mSceneSize, mMapSize) = (new(scene.X, scene.Z), MiniMapTexture.RectTransform.SizeDelta);
        Battle.OnShipRemovedListener += HideMapPoint;
        if (HudMatch.Scene is { } info)
            ResourceLoadHelper.LoadTexture(
                mChartPath = $"{GlobalDefine.BATTLE_MINI_MAP_PREFIX}{info.TerrainId:D3}",
                MiniMapTexture
            );
        LineOuter?.Transform.Parent?.SceneObject.SetActive(false);
        Battle.OnUpdateRoleAttrListener += UpdateShipAntiRangeState;
    }

    protected override void OnEnable()
    {
        AvataVoiceHintObj.SetActive(false);
        Battle.OnShipDeadListerner += OnShipDead;
    }

    protected override void Start()
    {
        TakeCamera();
        CreateMarks();
        AvataShipPoint.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        UpdatePoints();
        UpdateOwnPoint();
        UpdateConcealment();
        if (mViewCamera == null)
            TakeCamera();
        else
            TurnFan(ViewSprite);
        UpdateRoyaleCircles();
    }

    protected override void LateUpdate() => PlaceMarks();

    protected override void OnDisable() => Battle?.OnShipDeadListerner -= OnShipDead;

    protected override void OnDestroy()
    {
        mPointDic.Clear();
        mPlanePointDic.Clear();
        Battle?.OnUpdateRoleAttrListener -= UpdateShipAntiRangeState;
        Battle?.OnShipRemovedListener -= HideMapPoint;
        // Each map has its own chart, which the next battle will hardly need.
        if (mChartPath != null)
            AssetBundleManager.sInstance.Forget(mChartPath);
    }

    private void TakeCamera()
    {
        var rig = BattleCameraController.sInstance;
        (mViewCamera, mCameraRootTrans) = (rig?.TargetCamera, rig?.CameraAnimRoot);
    }

    private void UpdateOwnPoint()
    {
        if (mObservingShip == null || !CurrentBattle.IsObserved(mObservingShip))
        {
            mObservingShip = CurrentBattle.Observed;
            return;
        }
        var isInCommand = CurrentBattle.IsAvatar(mObservingShip) && mObservingShip.IsAlive();
        if ((isInCommand ? EObserverViewMode.SHIP_VIEW : ObserverViewMode) is not { } view)
            return;
        AvataShipPoint.SceneObject.SetActive(
            view == EObserverViewMode.SHIP_VIEW && !mObservingShip.IsObserverInRoomMode()
        );
        ObserverCameraPoint?.SceneObject.SetActive(view == EObserverViewMode.FREE_VIEW);
        if (view == EObserverViewMode.SHIP_VIEW)
        {
            Place(AvataShipPoint, mObservingShip.Transform.Position, -mObservingShip.Transform.EulerAngles.Y);
        }
        else if (view == EObserverViewMode.FREE_VIEW && ObserverCameraPoint != null && mCameraRootTrans != null)
        {
            ObserverCameraPoint.AnchoredPosition = ToMapXY(mCameraRootTrans.Position);
            TurnFan(ObserverViewSprite);
        }
    }

    private void Place(RectTransform point, Vector3 worldPos, float degrees)
    {
        point.AnchoredPosition = ToMapXY(worldPos);
        point.LocalEulerAngles = new(0, 0, degrees);
        if (point == AvataShipPoint)
            KeepIconOnChart(point.AnchoredPosition, degrees);
    }

    // A ship held at the map's border has her point on the chart's edge, where the chart cuts off half her arrow: the
    // arrow alone comes in by what it would lose, turned as she heads, while her point and its circles stay where she
    // is.
    private void KeepIconOnChart(Vector2 point, float degrees)
    {
        var turn = -degrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(turn);
        var reach = mMapSize / 2 - new Vector2(OwnIconSize / 2 * (MathF.Abs(cos) + MathF.Abs(sin)));
        var inward = Vector2.Clamp(point, -reach, reach) - point;
        OwnShipIcon.RectTransform.AnchoredPosition = new(
            inward.X * cos - inward.Y * sin,
            inward.X * sin + inward.Y * cos
        );
    }

    // The fan is filled clockwise from its top, so half its angle turns its middle onto the camera's heading.
    private void TurnFan(Image? fan)
    {
        if (fan == null || mViewCamera == null)
            return;
        fan.Transform.EulerAngles = new(0, 0, mViewCamera.FieldOfView / 2 - mViewCamera.Transform.EulerAngles.Y);
        fan.FillAmount = mViewCamera.FieldOfView / 360;
    }
}
