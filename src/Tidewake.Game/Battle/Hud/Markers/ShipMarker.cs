namespace Tidewake.Game.Battle;

/// <summary>Hangs a label over every ship in sight, and a health bar over every squadron.</summary>
public partial class ShipMarker : Component
{
    private const int ObstacleMask = Layer.TERRAIN_MASK | Layer.SMOKE_MASK;
    private const float PlaneBarRange = 320;

    /// <summary>The bars made ahead for each side's squadrons, more than fly at once in most battles.</summary>
    private const int PlaneBarsMadeAhead = 6;

    private static readonly Comparison<(ShipInf Label, float Distance)> sNearestFirst = (a, b) =>
        a.Distance.CompareTo(b.Distance);

    public ShipInf FriendItem = null!;
    public ShipInf EnemyItem = null!;
    public UIPickItemTopBar PickItemBar = null!;
    public UIPlaneHealthBar PlaneItem = null!;
    public UIPlaneHealthBar EnemyPlaneItem = null!;
    public UIAirStrikeCountdown AirStrikeItem = null!;

    // A label stands this high over its ship: a base, and more for each degree of view and each unit of distance.
    public float ShipMarkOffsetBase = 1.333337f;
    public float FOVShipMarkOffsetFactor = 0.066667f;
    public float DisShipMarkOffsetFactor = 0.01f;
    public float RangeFactor = 1.3f;

    /// <summary>By ship type less one. Other widgets share it.</summary>
    public Sprite[] TypeImages = [];

    /// <summary>How far labels show at least, by the watched ship's type less one.</summary>
    public float[] FireRange = [];

    private readonly Dictionary<ShipController, ShipInf> mItemDic = [];
    private readonly Dictionary<ShipController, UIPickItemTopBar> mPickItemBars = [];
    private readonly Dictionary<PlaneController, (UIPlaneHealthBar Bar, bool IsFriend)> mPlaneItemDic = [];

    // The bars of squadrons that are gone, by side, for the next ones: a carrier launches many in a battle.
    private readonly Stack<UIPlaneHealthBar> mSpareFriendPlaneItems = [];
    private readonly Stack<UIPlaneHealthBar> mSpareEnemyPlaneItems = [];

    // Labels and bars are made ahead, one a frame, for the ships and squadrons still to come into sight: each is
    // dozens of objects, which the frame that first shows it would otherwise make. They are filled in when taken.
    private readonly Stack<ShipInf> mSpareFriendLabels = [];
    private readonly Stack<ShipInf> mSpareEnemyLabels = [];
    private int mFriendLabelsMade;
    private int mEnemyLabelsMade;
    private int mFriendPlaneBarsMade;
    private int mEnemyPlaneBarsMade;
    private readonly Dictionary<ShipController, bool> mShipObstacleDic = [];
    private readonly List<(ShipInf Label, float Distance)> mShownLabels = [];
    private LabelPlate[] mPlates = [];
    private readonly List<Rect> mShownBodies = [];
    private readonly Dictionary<AirStrikeAreaController, UIAirStrikeCountdown> mAirStrikeDic = [];
    private float mFireRange;
    private float mInfRange = GlobalDefine.DEFAULT_SHIP_VIEW_RANGE;
    private Camera? mCamera;
    private ShipController? mObservingShip;

    // The officer's boxes of the first battle's lessons, found once for the lessons that this battle loaded.
    private InGameTutorialManager? mLessonsOf;
    private DialogController[] mLessonBoxes = [];

    private static BattleManager Battle => BattleManager.sInstance;

    public static bool IsInSight(Vector3 viewportPos) => viewportPos is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    public static bool IsNoObstacle(ShipController? target)
    {
        if (target == null || !target.IsAlive() || BattleCameraController.sInstance == null)
            return false;
        var eye = BattleCameraController.sInstance.TargetCamTrans.Position;
        return !Physics.Raycast(
            new Ray(eye, (target.Transform.Position - eye).Normalized),
            target.ShipProperty.DistanceToCamera,
            ObstacleMask
        );
    }

    public void Initialize()
    {
        mObservingShip = Battle.ObservingShip;
        mShipObstacleDic.Clear();
        mCamera = BattleCameraController.sInstance?.TargetCamera;
    }

    public void OnObservingShipChanged(ShipController ship) => RemoveFromeDic(0, ship);

    /// <summary>Hides the ship's label or bar.</summary>
    public void RemoveFromeDic(ulong instanceId, ShipController? ship)
    {
        if (ship is null)
            return;
        mPickItemBars.GetValueOrDefault(ship)?.SceneObject.SetActive(false);
        mItemDic.GetValueOrDefault(ship)?.SceneObject.SetActive(false);
    }

    /// <summary>Whether the ship's label is on the screen.</summary>
    public bool IsLabelled(ShipController ship) => mItemDic.GetValueOrDefault(ship)?.SceneObject.ActiveSelf == true;

    /// <summary>How far from the camera a ship may lie and still carry her label.</summary>
    public float LabelRange => mInfRange;

    public void SetAttackRange(float range)
    {
        mFireRange = FireRange.ElementAtOrDefault((mObservingShip?.ShipProperty.ShipInfo.Type ?? 0) - 1);
        mInfRange = Math.Max(range, mFireRange);
    }

    public void UpdateCheckObstacle(ShipController ship)
    {
        if (!IsUnderCamera(ship))
            CheckObstacle(ship);
    }

    public void CheckObstacle(ShipController ship) => mShipObstacleDic[ship] = IsNoObstacle(ship);

    public bool IsNoObstacleFromDic(ShipController ship) => mShipObstacleDic.GetValueOrDefault(ship);

    public void ShowVoiceHint(ChatMessage message)
    {
        if (message.FromUser?.UserId == PlayerDataManager.sInstance.CurrentPlayerData.UserId)
            return;
        foreach (var (_, label) in mItemDic.Where(pair => pair.Key.ShipProperty.UserName == message.FromRoleName))
            label.ShowVoiceHint();
    }

    public void OnAvatarShipKilled(ShipController killer) => mItemDic.GetValueOrDefault(killer)?.ShowRevenge();

    public void CreateAirStrikeArea(Vector3 position, Quaternion rotation, float width, float height, float time)
    {
        if (AssetsManager.LoadLocalResource(GlobalDefine.AIR_STRIKE_AREA_PATH) is not SceneObject template)
            return;
        var zone = Instantiate(template);
        zone.Transform.SetPose(position, rotation);
        zone.Transform.LocalScale = new(
            width / GlobalDefine.AIR_STRIKE_SCALE,
            1,
            height / GlobalDefine.AIR_STRIKE_SCALE
        );
        if (zone.GetComponent<AirStrikeAreaController>() is not { } area)
            return;
        area.SetTime(time);
        (mAirStrikeDic[area] = Instantiate(AirStrikeItem, Transform)).SetTime(time);
    }

    protected override void Awake()
    {
        Battle?.OnObservingShipChangedListener += OnObservingShipChanged;
        Battle?.OnShipRemovedListener += RemoveFromeDic;
    }

    protected override void Start()
    {
        IngameEffectPool.AddPrefabPool(MarkVFX3D, 1);
        IngameEffectPool.AddPrefabPool(MarkVFXHUD, 1);
    }

    // Late, so that the labels do not trail the camera by a frame.
    protected override void LateUpdate()
    {
        if (mCamera == null)
            return;
        UpdateShipMarker();
        UpdateMarks();
        UpdateAirStrike();
        MakeAhead();
    }

    protected override void OnDestroy()
    {
        Battle?.OnObservingShipChangedListener -= OnObservingShipChanged;
        Battle?.OnShipRemovedListener -= RemoveFromeDic;
    }

    private static void UpdateSight(Transform? widget, Vector3 viewportPos) =>
        (widget as RectTransform)?.AnchoredPosition = InGameHudManager.sInstance.GetScreenPos(
            viewportPos,
            RectTransform.Middle
        );

    private bool IsUnderCamera(ShipController ship)
    {
        var hud = InGameHudManager.sInstance;
        return ship == mObservingShip
            && !(hud.IsObserverMode && hud.ObserverModeController.ViewMode != EObserverViewMode.SHIP_VIEW);
    }

    private void UpdateShipMarker()
    {
        foreach (var ship in Battle.FriendlyShipList)
        {
            if (ship != null && ship.ShipModel != null && ship.AIController.ControlType != ShipAIType.MANNUAL_CONTROL)
                UpdateShip(ship, !IsUnderCamera(ship) && IsNoObstacleFromDic(ship), isFriend: true);
        }
        // An enemy's label goes with her mark on the map, whether or not land lies between her and the camera.
        foreach (var ship in Battle.EnemyShipList)
        {
            if (ship != null && ship.ShipModel != null)
                UpdateShip(ship, ship.IsVisibleInMap, isFriend: false);
        }
        SpreadLabels();
        UpdateSquadrons(Battle.FriendlyPlanes);
        UpdateSquadrons(Battle.EnemyPlanes);

        // The battle may drop a squadron from its lists in the frame in which it dies.
        foreach (var (squadron, (bar, isFriend)) in mPlaneItemDic)
        {
            if ((squadron == null || !squadron.IsAlive()) && mPlaneItemDic.Remove(squadron!))
                RetirePlaneItem(bar, isFriend);
        }
    }

    /// <summary>How high over a ship's waterline, in world units, her label stands in the view as it is now.</summary>
    public float LabelHeightOver(ShipController ship) =>
        mCamera == null
            ? 0
            : Math.Max(
                0,
                ShipMarkOffsetBase
                    + mCamera.FieldOfView * FOVShipMarkOffsetFactor
                    + ship.ShipProperty.DistanceToCamera * DisShipMarkOffsetFactor
            );

    private void UpdateShip(ShipController ship, bool isSeen, bool isFriend)
    {
        var distance = ship.ShipProperty.DistanceToCamera;
        if (isSeen && ship.IsAlive() && ship.SceneObject.ActiveInHierarchy && distance < mInfRange)
        {
            var point = mCamera!.WorldToViewportPoint(ship.Transform.Position + Vector3.Up * LabelHeightOver(ship));
            if (IsInSight(point))
            {
                UpdateItem(ship, point, isFriend);
                return;
            }
        }
        RemoveFromeDic(0, ship);
    }

    private void UpdateItem(ShipController ship, Vector3 viewportPos, bool isFriend)
    {
        if (ship.IsInvisibilityAirport)
            return;
        Component widget =
            ship.ShipProperty.NpcShipData?.IsShipPick == true ? PickBarOf(ship) : LabelOf(ship, isFriend);
        UpdateSight(widget.Transform, viewportPos);
        widget.SceneObject.SetActive(true);
    }

    private void SpreadLabels()
    {
        mShownLabels.Clear();
        foreach (var (ship, label) in mItemDic)
        {
            if (ship != null && label.SceneObject.ActiveSelf)
                mShownLabels.Add((label, ship.ShipProperty.DistanceToCamera));
        }
        mShownLabels.Sort(sNearestFirst);
        // The letters of the capture points over the sea come first, and stay: a label that would cover one goes up.
        var points = UISceneSeizeFlagItem.Shown;
        var count = points.Count + mShownLabels.Count;
        if (mPlates.Length < count)
            mPlates = new LabelPlate[count + mItemDic.Count];
        var all = mPlates.AsSpan(0, count);
        for (var i = 0; i < points.Count; i++)
            all[i] = points[i].Plate();
        var plates = all[points.Count..];
        for (var i = 0; i < plates.Length; i++)
            plates[i] = mShownLabels[i].Label.Plate();
        var hud = InGameHudManager.sInstance;
        LabelStack.Lift(all, hud.UIResolution.Y / 2 - TopBarDepth, anchored: points.Count);
        mShownBodies.Clear();
        if (plates.Length > 0)
            hud.ReadControls();
        var pixelsPerUnit = Screen.Height / hud.UIResolution.Y;
        for (var i = 0; i < plates.Length; i++)
        {
            var label = mShownLabels[i].Label;
            // A ship near a side of the view keeps her label whole on the screen, beside her rather than over her.
            var reach = label.OnScreen(plates[i], pixelsPerUnit);
            var aside = label.Body.AnchoredPosition.X * pixelsPerUnit;
            var (left, right) = (reach.X - aside, reach.XMax - aside);
            aside =
                left < 0 ? -left
                : right > Screen.Width ? Screen.Width - right
                : 0;
            label.RaiseTo(plates[i].Lift, aside / pixelsPerUnit);
            // Nor does a label show under the mini-map, a control whose keys would stand over its names, or a lesson.
            var body = label.OnScreen(plates[i], pixelsPerUnit);
            var isShown = !plates[i].Crowded && !hud.ControlsAsReadCover(body) && !LessonCovers(body);
            label.Body.SceneObject.SetActive(isShown);
            if (isShown)
                mShownBodies.Add(body);
        }
        // The rows of messages down the left and the kill feed on the right give way to the labels of the ships
        // behind them, and to the letters of the capture points, which no label moves.
        for (var i = 0; i < points.Count; i++)
            mShownBodies.Add(points[i].SeizeItem.RectTransform.ScreenRect);
        hud.InGameVoice.GiveWayTo(mShownBodies);
        hud.ShipTopTip.GiveWayTo(mShownBodies);
    }

    /// <summary>Whether the box of a lesson that stands, which is drawn over the HUD, would cut the label off.</summary>
    private bool LessonCovers(Rect body)
    {
        var lessons = InGameTutorialManager.sInstance;
        if (lessons == null)
            return false;
        if (mLessonsOf != lessons)
            (mLessonsOf, mLessonBoxes) = (
                lessons,
                lessons.GetComponentsInChildren<DialogController>(includeInactive: true)
            );
        foreach (var box in mLessonBoxes)
        {
            if (box != null && box.SceneObject.ActiveInHierarchy && box.DialogGroups.ScreenRect.Overlaps(body))
                return true;
        }
        return false;
    }

    private UIPickItemTopBar PickBarOf(ShipController ship)
    {
        if (!mPickItemBars.TryGetValue(ship, out var bar))
            (mPickItemBars[ship] = bar = Instantiate(PickItemBar, Transform)).Initialize(ship);
        return bar;
    }

    private ShipInf LabelOf(ShipController ship, bool isFriend)
    {
        if (mItemDic.TryGetValue(ship, out var label))
            return label;
        mItemDic[ship] = label = TakeLabel(isFriend);
        label.SceneObject.SetActive(true);
        ship.OnHpChangedListener += label.UpdateBlood;
        var type = ship.ShipProperty.ShipInfo.Type;
        if (type < 1)
            label.TypeImage.Enabled = false;
        else if (type <= TypeImages.Length)
            label.SetTypeImage(TypeImages[type - 1]);
        label.InitInf(ship);
        return label;
    }

    private void UpdateSquadrons(List<PlaneController> squadrons)
    {
        foreach (var squadron in squadrons)
        {
            if (squadron == null)
                continue;
            var point = mCamera!.WorldToViewportPoint(squadron.Transform.Position);
            var isFlying = squadron.IsAlive() && squadron.CanBeAttacked && squadron.SceneObject.ActiveInHierarchy;
            if (isFlying && IsInSight(point) && point.Z < PlaneBarRange)
                UpdatePlane(squadron, point);
            else
                mPlaneItemDic.GetValueOrDefault(squadron).Bar?.SceneObject.SetActive(false);
        }
    }

    private void UpdatePlane(PlaneController squadron, Vector3 viewportPos)
    {
        if (!mPlaneItemDic.TryGetValue(squadron, out var entry))
        {
            var isFriend =
                CurrentBattle.Avatar?.IsObserverInRoomMode() == true && squadron.HostShip != null
                    ? squadron.HostShip.IsFriendInRoomMode()
                    : mObservingShip?.AIController.IsInSameSide(squadron) == true;
            var spare = isFriend ? mSpareFriendPlaneItems : mSpareEnemyPlaneItems;
            var made = spare.TryPop(out var kept) ? kept : MakePlaneBar(isFriend);
            mPlaneItemDic[squadron] = entry = (made, isFriend);
            made.Initialize(squadron);
        }
        var bar = entry.Bar;
        bar.SceneObject.SetActive(true);
        UpdateSight(bar.Transform, viewportPos);
    }

    private ShipInf TakeLabel(bool isFriend) =>
        (isFriend ? mSpareFriendLabels : mSpareEnemyLabels).TryPop(out var made) ? made : MakeLabel(isFriend);

    private ShipInf MakeLabel(bool isFriend)
    {
        if (isFriend)
            mFriendLabelsMade++;
        else
            mEnemyLabelsMade++;
        return Instantiate(isFriend ? FriendItem : EnemyItem, Transform);
    }

    private UIPlaneHealthBar MakePlaneBar(bool isFriend)
    {
        if (isFriend)
            mFriendPlaneBarsMade++;
        else
            mEnemyPlaneBarsMade++;
        // A squadron over a ship lies beneath her label, so that her names stay readable under its marker.
        var bar = Instantiate(isFriend ? PlaneItem : EnemyPlaneItem, Transform);
        bar.Transform.SetAsFirstSibling();
        return bar;
    }

    private void MakeAhead()
    {
        if (mFriendLabelsMade < Battle.FriendlyShipList.Count)
            mSpareFriendLabels.Push(Hidden(Reserved(MakeLabel(isFriend: true))));
        else if (mEnemyLabelsMade < Battle.EnemyShipList.Count)
            mSpareEnemyLabels.Push(Hidden(Reserved(MakeLabel(isFriend: false))));
        else if (mFriendPlaneBarsMade < PlaneBarsMadeAhead)
            mSpareFriendPlaneItems.Push(Hidden(MakePlaneBar(isFriend: true)));
        else if (mEnemyPlaneBarsMade < PlaneBarsMadeAhead)
            mSpareEnemyPlaneItems.Push(Hidden(MakePlaneBar(isFriend: false)));

        static ShipInf Reserved(ShipInf label)
        {
            label.ReserveRoom();
            return label;
        }

        static T Hidden<T>(T widget)
            where T : Component
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }
    }

    private void RetirePlaneItem(UIPlaneHealthBar bar, bool isFriend)
    {
        if (bar == null)
            return;
        bar.Initialize(null);
        bar.SceneObject.SetActive(false);
        (isFriend ? mSpareFriendPlaneItems : mSpareEnemyPlaneItems).Push(bar);
    }

    private void UpdateAirStrike()
    {
        foreach (var (area, countdown) in mAirStrikeDic)
        {
            if (area.TimeLeft > 0)
            {
                UpdateSight(countdown.Transform, mCamera!.WorldToViewportPoint(area.TimeTrans.Position));
                continue;
            }
            mAirStrikeDic.Remove(area);
            Destroy(area.SceneObject);
            Destroy(countdown.SceneObject);
        }
    }
}
