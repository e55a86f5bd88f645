/*
 * Sizes and places the circles round the own ship, starts radar and sonar sweeps, and draws the
 * closing circles of a battle royale. World radii become map sizes through ToMapX and ToMapY.
 * UpdateConcealment and UpdateRoyaleCircles run each frame from Update, while the remaining
 * methods answer events or calls from outside. The own ship's circles are children of
 * AvataShipPoint and move with it, so they need sizes but no positions. The storm's circles are
 * placed by world position instead.
 */
namespace Tidewake.Game.Battle;

// The circles round the own ship, its sweeps, and the storm of a battle royale.
public partial class MiniMapController
{
    private const int SonarSkill = 11;
    private const int RadarSkill = 14;

    public Image AttackRangeImage = null!;
    public Image ConcealmentImage = null!;
    public Image? AntiRangeImage;

    /// <summary>Map units a second.</summary>
    public float ConcealSpeed = 50;
    public MiniMapSonarEffect AvatarSonar = null!;
    public MiniMapRadarEffect AvatarRadar = null!;

    /// <summary>The safe water of a battle royale; <see cref="LineInner"/> is where it shrinks to next.</summary>
    public Image? LineOuter;
    public Image LineInner = null!;
    public RectTransform InvertMaskImage = null!;
    public RectTransform DotLine = null!;

    /// <summary>
    /// The radius last sent to SetConCealment, in world units. Comparing with it keeps
    /// UpdateConcealment from starting the tween afresh each frame.
    /// </summary>
    private float mConcealValue;

    public static bool IsShipAntiRangeSwitchOn => Preferences.GetInt(GlobalDefine.AIRDEFENSERANGESTATE, 1) == 1;

    public float RealisticModeFactor => mObservingShip?.Radar?.RealisticModeFactor ?? 1;

    /// <summary>
    /// The view fan gets the same diameter as the attack circle, so it ends where the guns' range
    /// does.
    /// </summary>
    public void SetAttackRange(float range) =>
        AttackRangeImage.RectTransform.SizeDelta = ViewSprite.RectTransform.SizeDelta = Diameters(range);

    public void SetShipAntiRange(float range) => AntiRangeImage?.RectTransform.SizeDelta = Diameters(range);

    public void SetConCealment(float radius)
    {
        // A tween still running towards the former radius would pull against the new one, so it is
        // stopped first. The new one starts from the size reached so far.
        ConcealmentImage.RectTransform.KillTweens();
        ConcealmentImage.RectTransform.TweenSizeDelta(Diameters(radius), ConcealSpeed).BySpeed();
    }

    /// <summary>Also sizes the circle, when there is reason to show it.</summary>
    public bool IsShipAntiRangeDisplay()
    {
        if (mObservingShip == null || !mObservingShip.IsAlive() || !CurrentBattle.IsAvatar(mObservingShip))
            return false;
        var ship = mObservingShip.ShipProperty;
        // One circle stands for both ranges, so the wider counts. It is worth showing if that is
        // above 0 and some enemy has plane attributes.
        var range = Math.Max(ship.GetProperty(ROLE_ATTR_E.AttrAaRange), ship.GetProperty(ROLE_ATTR_E.AttrAaInnerRange));
        if (range <= 0 || !Battle.EnemyShipList.Exists(static enemy => enemy.HasPlaneAttributes))
            return false;
        SetShipAntiRange(range);
        return true;
    }

    public void UpdateShipAntiRangeState() =>
        AntiRangeImage?.SceneObject.SetActive(
            IsShipAntiRangeSwitchOn && (AntiRangeImage.SceneObject.ActiveSelf || IsShipAntiRangeDisplay())
        );

    /// <param name="innerRadius">0 when no circle follows.</param>
    public void UpdateCirclePositionRadius(
        Vector3 outerPosition,
        float outerRadius,
        Vector3 innerPosition,
        float innerRadius
    )
    {
        // Awake hides the whole storm group, and this is where it appears. The shorter overload
        // just moves the outer circle and leaves the group as it is.
        LineOuter?.Transform.Parent?.SceneObject.SetActive(true);
        UpdateCirclePositionRadius(outerPosition, outerRadius);
        if (innerRadius <= float.Epsilon)
            LineInner.SceneObject.SetActive(false);
        else
            PlaceCircle(LineInner, innerPosition, innerRadius);
    }

    public void UpdateCirclePositionRadius(Vector3 outerPosition, float outerRadius) =>
        PlaceCircle(LineOuter, outerPosition, outerRadius);

    /// <summary>Arms the sweep of a friendly ship that has started its radar or sonar.</summary>
    public void ReleaseShipSkill(ShipSkillData skill, ship_skill_rsp answer)
    {
        if (answer.SrcRd is not { } source || Battle.GetShipController(source.InstId) is not { } ship)
            return;
        var isOwn = CurrentBattle.IsAvatar(ship);
        var point = mPointDic.GetValueOrDefault(ship)?.GetComponent<ShipPointOnMap>();
        // Past this check a ship that is not the own one has a friendly point, which is what makes
        // point! sound below. Enemy sweeps go no further.
        if (!isOwn && point?.IsFriendShip != true)
            return;
        MiniMapSweep? sweep = (int)skill.Type switch
        {
            RadarSkill => isOwn ? AvatarRadar : point!.RadarEffect,
            SonarSkill => isOwn ? AvatarSonar : point!.SonarEffect,
            _ => null,
        };
        sweep?.StartEffect((int)skill.Type, ship, ToMapX(1), 0);
    }

    /// <summary>
    /// On a chart 320 wide for a scene 3200 wide, a radius of 100 becomes 10 map units and a
    /// diameter of 20. Each axis has its own scale.
    /// </summary>
    private Vector2 Diameters(float radius) => 2 * new Vector2(ToMapX(radius), ToMapY(radius));

    private void PlaceCircle(Image? circle, Vector3 centre, float radius)
    {
        circle?.RectTransform.AnchoredPosition = ToMapXY(centre);
        // The x scale serves for both axes, so the circle stays round even where the scene is not
        // square.
        circle?.RectTransform.SizeDelta = new(2 * ToMapX(radius));
    }

    private void ShowRanges(bool areShown)
    {
        AttackRangeImage.SceneObject.SetActive(areShown);
        ConcealmentImage.SceneObject.SetActive(areShown);
        ViewSprite.SceneObject.SetActive(areShown);
        AntiRangeImage?.SceneObject.SetActive(areShown && IsShipAntiRangeSwitchOn && IsShipAntiRangeDisplay());
    }

    private void UpdateConcealment()
    {
        if (mObservingShip == null || mObservingShip.Radar == null)
            return;
        // With a PunishDist of 500, an attribute of 6000 and a factor of 0.5 the radius is 3500.
        // For a submarine the dive engine then turns that sum into the radius to show.
        var radius =
            mObservingShip.Radar.PunishDist
            + mObservingShip.ShipProperty.GetProperty(ROLE_ATTR_E.AttrConcealment) * RealisticModeFactor;
        if (mObservingShip.IsSubmarine && mObservingShip.DiveEngine != null)
            radius = mObservingShip.DiveEngine.GetCurrentConcealment(radius);
        if (radius != mConcealValue)
            SetConCealment(mConcealValue = radius);
    }

    private void UpdateRoyaleCircles()
    {
        if (LineOuter == null || !LineOuter.SceneObject.ActiveInHierarchy)
            return;
        // The shade is a child of the outer circle and would drift with it. With the circle at
        // (40, -25) it is set to (-40, 25), which holds it over the middle of the chart.
        InvertMaskImage.AnchoredPosition = -LineOuter.RectTransform.AnchoredPosition;
        var next = LineInner.RectTransform;
        var way = AvataShipPoint.AnchoredPosition - next.AnchoredPosition;
        // The guide shows while the ship is outside the next circle: with a diameter of 60, a
        // distance of 45 exceeds the radius of 30.
        DotLine.SceneObject.SetActive(LineInner.SceneObject.ActiveSelf && way.Length() > next.SizeDelta.X / 2);
        if (!DotLine.SceneObject.ActiveSelf)
            return;
        // The line runs from the centre of the next circle to the ship, with its thickness kept. A
        // ship due north of the centre gives an angle of 90 degrees.
        DotLine.AnchoredPosition = next.AnchoredPosition;
        DotLine.SizeDelta = DotLine.SizeDelta with { X = way.Length() };
        DotLine.LocalEulerAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
