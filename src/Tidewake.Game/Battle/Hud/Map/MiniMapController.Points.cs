/*
 * Keeps a point on the chart for ships, squadrons and marks. Each frame Update calls UpdatePoints,
 * which goes through both sides, creates a point the first time one is needed, and then moves,
 * shows or hides it. Ship points stay in mPointDic while hidden, whereas squadron points leave
 * their dictionary for a stack of spares. Marks come from a pool in which an inactive mark is a
 * free one, and LateUpdate places them, after their owners have had Update to move them.
 */
namespace Tidewake.Game.Battle;

// The points of ships, squadrons and marks.
public partial class MiniMapController
{
    private const int PooledMarks = 10;
    /// <summary>
    /// Given to structures in place of their heading, so their icons do not turn with them.
    /// </summary>
    private const float StructureAngle = -90;

    public Transform ShipPointTrans = null!;
    public Transform PlanePointTrans = null!;
    public ShipPointOnMap ShipPoint = null!;
    public UIMiniMapDeadPoint UIDeadShipPoint = null!;
    public UIMapPlanePoint PlanePoint = null!;
    public RectTransform FriendPickItemPoint = null!;
    public RectTransform EnemyPickItemPoint = null!;
    public SceneObject AvataVoiceHintObj = null!;

    /// <summary>By ship type less one.</summary>
    public Sprite[] ShipTypes = [];
    public Sprite[] MarkTypes = [];
    public UIMarkOnMap? MarkTemplate;
    public Transform MarkGroup = null!;

    /// <summary>Where the mode panels put their capture points, beneath the ships.</summary>
    public Transform SeizeItemGroup = null!;

    /// <summary>
    /// A ship keeps her entry when she is hidden or dies, and her point is used again if she
    /// returns. OnDestroy empties the dictionary.
    /// </summary>
    private readonly Dictionary<ShipController, RectTransform> mPointDic = [];
    private readonly Dictionary<PlaneController, RectTransform> mPlanePointDic = [];

    // The points of squadrons that are gone, hidden, for the next ones.
    private readonly Stack<UIMapPlanePoint> mSparePlanePoints = [];
    private readonly List<UIMarkOnMap> mMarks = [];

    public void UpdateMapPoint(ShipController? ship, bool isFriend)
    {
        // The observed ship may already be drawn by AvataShipPoint, and a second point would lie
        // on top of it. HideMapPoint does not read the id, which is there for the ship-removed
        // event, so 0 will do.
        if (ship == null || !ship.IsAlive() || IsShownByOwnPoint(ship))
            HideMapPoint(0, ship);
        else
            FreshPoint(ship, isFriend);
    }

    public void FreshPoint(ShipController ship, bool isFriend)
    {
        if (!mPointDic.TryGetValue(ship, out var point))
            mPointDic[ship] = point = CreatePoint(ship, isFriend);
        var isShown = isFriend || ship.IsVisibleInMap;
        // The blink is reset once, on the change from shown to hidden and while the point is still
        // active, so that it does not come back in the middle of a blink.
        if (!isShown && point.SceneObject.ActiveSelf)
            point.GetComponent<UIMiniMapShipPoint>()?.Reset();
        point.SceneObject.SetActive(isShown);
        // Headings run clockwise and the chart's z angle runs anticlockwise, hence the minus: a
        // ship heading east at 90 is turned by -90, a quarter turn to the right.
        if (isShown)
            Place(point, ship.Transform.Position, IsStructure(ship) ? StructureAngle : -ship.Transform.EulerAngles.Y);
    }

    public void HideMapPoint(ulong instanceId, ShipController? ship)
    {
        if (ship is not null && mPointDic.TryGetValue(ship, out var point) && point != null)
            point.SceneObject.SetActive(false);
    }

    public void UpdatePlanePoint(PlaneController squadron, bool isFriend)
    {
        if (!squadron.CanBeAttacked)
        {
            RemovePlanePoint(squadron);
            return;
        }
        if (!mPlanePointDic.TryGetValue(squadron, out var point))
        {
            // A spare may have served the other side or another type of squadron, so Initialize
            // sets colour and icon again whichever way the point was got.
            var created = mSparePlanePoints.TryPop(out var spare) ? spare : Instantiate(PlanePoint, PlanePointTrans);
            created.Initialize(squadron.AIController.ControlType, isFriend);
            created.SceneObject.SetActive(true);
            mPlanePointDic[squadron] = point = created.RectTransform;
        }
        point.AnchoredPosition = ToMapXY(squadron.Transform.Position);
    }

    public void OnShipDead(ShipController ship, ShipController? killer, int seriesCount)
    {
        // The wreck is placed once and stays put. The ship's own point is hidden by the next
        // UpdateMapPoint, which finds her no longer alive.
        var wreck = Instantiate(UIDeadShipPoint, ShipPointTrans);
        wreck.SetImage(ship.SceneObject.Layer == Layer.INGAME_PLAYER_TEAM);
        wreck.RectTransform.AnchoredPosition = ToMapXY(ship.Transform.Position);
        if (CurrentBattle.IsAvatar(ship) && !HudMatch.IsRespawnMode(BattleDataManager.sInstance.GameMode))
            ShowRanges(false);
    }

    /// <summary>The caller moves the mark by its world position, and gives it back by hiding it.</summary>
    public UIMarkOnMap? AddMark(MARK_TYPE type, Vector3 worldPosition)
    {
        if (MarkTemplate == null)
            return null;
        // Takes the first hidden mark and adds a new one when all are in use, so PooledMarks is a
        // starting stock and not a limit.
        var mark = mMarks.Find(mark => !mark.SceneObject.ActiveSelf) ?? CreateMark(MarkTemplate);
        mark.WorldPosition = worldPosition;
        mark.SceneObject.SetActive(true);
        mark.Picture.Sprite = MarkTypes.ElementAtOrDefault((int)type);
        return mark;
    }

    public void ShowMarkHint(uint userId)
    {
        // The own ship is known by her role id and has her ripple on the own point. Others are
        // matched by their instance id cut to 32 bits, and nothing happens when no point matches.
        if (userId == PlayerDataManager.sInstance.CurrentPlayerData.RoleId)
            VoiceHintAni.Replay(AvataVoiceHintObj);
        else
            PointsOf(ship => (uint)ship.InstanceId == userId).FirstOrDefault()?.ShowVoiceHint();
    }

    public void ShowVoiceHint(ChatMessage message)
    {
        if (message.FromUser?.UserId == PlayerDataManager.sInstance.CurrentPlayerData.UserId)
        {
            VoiceHintAni.Replay(AvataVoiceHintObj);
            return;
        }
        foreach (var point in PointsOf(ship => ship.ShipProperty.UserName == message.FromRoleName))
            point.ShowVoiceHint();
    }

    private static bool IsStructure(ShipController ship) => ship.ShipProperty.ShipInfo.Type is 10 or 14 or 15;

    /// <summary>
    /// In the observer's free view the own point is hidden, so the observed ship must keep her
    /// ordinary point there.
    /// </summary>
    private bool IsShownByOwnPoint(ShipController ship) =>
        ship == mObservingShip && (CurrentBattle.IsAvatar(ship) || ObserverViewMode == EObserverViewMode.SHIP_VIEW);

    /// <summary>
    /// Runs lazily over mPointDic, so a caller must not add points while it loops. A point without
    /// a ShipPointOnMap, such as a pick-up's bare icon, drops out.
    /// </summary>
    private IEnumerable<ShipPointOnMap> PointsOf(Func<ShipController, bool> isWanted) =>
        mPointDic
            .Where(pair => pair.Key != null && isWanted(pair.Key))
            .Select(pair => pair.Value.GetComponent<ShipPointOnMap>())
            .OfType<ShipPointOnMap>();

    private void UpdatePoints()
    {
        UpdateSide(Battle.FriendlyShipList, Battle.FriendlyPlanes, isFriend: true);
        // In the realistic mode enemies are passed over here, so this loop neither creates nor
        // moves points for them.
        if (!HudMatch.IsRealistic)
            UpdateSide(Battle.EnemyShipList, Battle.EnemyPlanes, isFriend: false);

        // A squadron can be taken out of the battle without ever saying that it has landed.
        foreach (var (squadron, _) in mPlanePointDic)
        {
            // Removing entries during the loop is allowed for a Dictionary in current .NET, but
            // adding them would break the enumeration.
            if (squadron == null || !squadron.SceneObject.ActiveInHierarchy)
                RemovePlanePoint(squadron!);
        }
    }

    private void UpdateSide(List<ShipController> ships, List<PlaneController> squadrons, bool isFriend)
    {
        foreach (var ship in ships)
            UpdateMapPoint(ship, isFriend);
        foreach (var squadron in squadrons)
        {
            if (squadron != null && squadron.SceneObject.ActiveInHierarchy)
                UpdatePlanePoint(squadron, isFriend);
        }
    }

    private void RemovePlanePoint(PlaneController squadron)
    {
        if (!mPlanePointDic.Remove(squadron, out var point) || point == null)
            return;
        point.SceneObject.SetActive(false);
        if (point.GetComponent<UIMapPlanePoint>() is { } kept)
            mSparePlanePoints.Push(kept);
    }

    private RectTransform CreatePoint(ShipController ship, bool isFriend)
    {
        // Pick-ups return early: they have a plain icon for each side and need no type sprite,
        // team colour or Init.
        if (ship.ShipProperty.NpcShipData?.IsShipPick == true)
            return Instantiate(isFriend ? FriendPickItemPoint : EnemyPickItemPoint, ShipPointTrans);
        var point = Instantiate(ShipPoint, ShipPointTrans);
        point.Init(isFriend);
        // Type 1 reads index 0. A type outside the table, 0 included, yields null and leaves the
        // prototype's own sprite in place.
        point.PointImage.Sprite = ShipTypes.ElementAtOrDefault(ship.ShipProperty.ShipInfo.Type - 1)
            ?? point.PointImage.Sprite;
        var colour =
            !isFriend ? EnemyColor
            : PlayerDataManager.sInstance.TeamDataMangaer.IsMyTeamMember(ship) ? TeamMateColor
            : FriendColor;
        // The alpha is the blink's.
        point.PointImage.Color = colour.WithAlpha(point.PointImage.Alpha);
        return point.RectTransform;
    }

    private void CreateMarks()
    {
        // Marks added before Start count towards the ten. Without a template the loop ends at
        // once, and AddMark then returns null.
        while (MarkTemplate != null && mMarks.Count < PooledMarks)
            CreateMark(MarkTemplate).SceneObject.SetActive(false);
    }

    private UIMarkOnMap CreateMark(UIMarkOnMap template)
    {
        mMarks.Add(Instantiate(template, MarkGroup));
        return mMarks[^1];
    }

    private void PlaceMarks()
    {
        foreach (var mark in mMarks)
        {
            if (mark.SceneObject.ActiveSelf)
                mark.RectTransform.AnchoredPosition = ToMapXY(mark.WorldPosition);
        }
    }
}
