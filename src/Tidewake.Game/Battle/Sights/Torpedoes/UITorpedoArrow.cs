/*
 * Warns of spotted torpedoes near the player's ship. Initialize subscribes to the ship's death and
 * revival and starts CheckTorpedo, a repeating scan that refreshes the list of threats, gives new
 * ones a pooled arrow, fades out the arrows of those that are gone and sets the alarm interval
 * from the nearest. Update works from that list between scans: it sounds the alarm and moves the
 * arrows with the camera. Death empties everything and stops the scan, and revival starts it
 * again.
 */
namespace Tidewake.Game.Battle;

/// <summary>Arrows round the middle of the screen that point at enemy torpedoes, and an alarm that quickens as they close in.</summary>
public class UITorpedoArrow : UIComponent
{
    private const float FirstScanDelay = 0.2f;
    private const float ScanInterval = 0.5f;
    /// <summary>
    /// In squared units of the layout, so arrows closer than about 7.1 to each other count as
    /// crowded, which is some 2.7 degrees on the ring of 150.
    /// </summary>
    private const float CrowdedDistanceSquared = 50;
    private static readonly Color Near = Color.FromBytes(255, 42, 0);
    private static readonly Color Far = Color.FromBytes(255, 132, 0);

    public Image TorpedoArrow = null!;
    public int ArrowRedRadius = 150;
    public int ArrowYellowRadius = 170;
    public string WarningSfxName = "Torpedo_Waring0";
    public float WarningSfxInteverTime = 3;
    public float MinWarningSfxIntervalTime = 0.25f;
    public float TorpedoRadius = 100;
    public float TorpedoDangerousRate = 0.5f;
    public float fadeTime = 0.3f;

    /// <summary>
    /// Keys are compared by reference, so an equality defined by the unit itself plays no part in
    /// finding or removing its arrow.
    /// </summary>
    private readonly Dictionary<GameUnit, Image> mTorpedoArrows = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The threats of the latest scan, without duplicates. Each has an entry in mTorpedoArrows,
    /// which Update relies on when it looks arrows up by key.
    /// </summary>
    private readonly List<GameUnit> mLastHitBullets = [];
    /// <summary>
    /// These two lists hold screen positions, not angles: the places already taken on the near and
    /// the far ring in this frame.
    /// </summary>
    private readonly List<Vector2> redTorpedoAngles = [];
    private readonly List<Vector2> yellowTorpedoAngles = [];
    private ObjectPool<Image>? mPool;

    // The projectiles near the own ship; the buffer grows to the most that were ever near at once.
    private Collider[] mNear = new Collider[32];
    private ShipController? mAvatarShip;
    private bool needCheckTorpedo;
    private float mWarningSfxElapseTime;
    private float mWarningIntervalTime;
    private bool mPlayedFindTorpedoSfx;

    /// <summary>
    /// Made on first use, because the prototype arrow is only bound when the layout is built.
    /// </summary>
    private ObjectPool<Image> Pool => mPool ??= new(TorpedoArrow);

    public void Initialize()
    {
        // This has to come before mAvatarShip is replaced, or the old ship would keep its handlers
        // and a repeated call would subscribe twice.
        StopWatchingShip();
        mAvatarShip = CurrentBattle.Avatar;
        mAvatarShip?.OnObjectDeadListener += OnAvatarShipDead;
        mAvatarShip?.OnObjectReviveListener += OnAvatarRevive;
        InvokeCheckTorpedo();
    }

    public void CheckTorpedo()
    {
        // Emptied before the check for a dead ship, so that an early return leaves no stale
        // threats behind.
        mLastHitBullets.Clear();
        if (mAvatarShip == null || !mAvatarShip.IsAlive())
            return;
        var (position, nearestSquared) = (mAvatarShip.Transform.Position, float.MaxValue);
        foreach (var collider in ProjectilesNear(position))
        {
            // A unit with several colliders turns up more than once; only the first counts.
            if (ThreatOn(collider) is not { } threat || mLastHitBullets.Contains(threat))
                continue;
            mLastHitBullets.Add(threat);
            if (!mTorpedoArrows.ContainsKey(threat))
                mTorpedoArrows[threat] = Pool.Allocate(Transform);
            nearestSquared = MathF.Min(
                nearestSquared,
                Vector2.DistanceSquared(threat.Transform.Position.XZ, position.XZ)
            );
        }
        // The interval shrinks with the square of the distance. With the default values a torpedo
        // at 50 gives 2500 / 10000 = 0.25 and so 0.75 s; below about 29 the minimum of 0.25 s
        // holds. Without threats the share is 1.
        var remoteness = Maths.Clamp01(nearestSquared / (TorpedoRadius * TorpedoRadius));
        mWarningIntervalTime = MathF.Max(WarningSfxInteverTime * remoteness, MinWarningSfxIntervalTime);

        // Removing entries does not invalidate a Dictionary's enumerator. The entry goes at once
        // but the arrow returns to the pool only after its fade, so a threat that reappears
        // meanwhile gets another arrow.
        foreach (var (threat, arrow) in mTorpedoArrows)
            if (!mLastHitBullets.Contains(threat) && mTorpedoArrows.Remove(threat))
                arrow.TweenAlpha(0, fadeTime).OnComplete(() => Pool.Free(arrow));
    }

    private ReadOnlySpan<Collider> ProjectilesNear(Vector3 position)
    {
        // A full buffer may mean that hits were cut off, so it is doubled and the query repeated
        // until there is room to spare. The returned span looks into mNear and holds only until
        // the next scan.
        int count;
        while (
            (count = Physics.OverlapSphere(position, TorpedoRadius, mNear, Layer.INGAME_PROJECTILE_MASK))
            == mNear.Length
        )
            mNear = new Collider[mNear.Length * 2];
        return mNear.AsSpan(0, count);
    }

    public void Clear()
    {
        // Fades are stopped first, since one that finished later would free its arrow a second
        // time.
        foreach (var arrow in Pool.AllocatedObjects)
            arrow.KillTweens();
        Pool.FreeAll();
        mTorpedoArrows.Clear();
        mLastHitBullets.Clear();
    }

    public void OnAvatarShipDead(GameUnit ship)
    {
        Clear();
        CancelInvoke(CheckTorpedo);
        needCheckTorpedo = false;
    }

    public void OnAvatarRevive(GameUnit ship) => InvokeCheckTorpedo();

    protected override void Update()
    {
        if (mAvatarShip == null)
            return;
        // Observers get no alarm, but their arrows are still placed below.
        if (mAvatarShip.IsAlive() && !mAvatarShip.IsObserverInRoomMode())
            SoundAlarm();
        if (!needCheckTorpedo)
            return;
        redTorpedoAngles.Clear();
        yellowTorpedoAngles.Clear();
        // The list can be half a second old, so a unit may have gone since. Earlier threats in the
        // list claim their place on the ring first.
        foreach (var threat in mLastHitBullets)
            if (threat != null)
                Place(mTorpedoArrows[threat], threat.Transform.Position);
    }

    protected override void OnDestroy() => StopWatchingShip();

    private void StopWatchingShip()
    {
        mAvatarShip?.OnObjectDeadListener -= OnAvatarShipDead;
        mAvatarShip?.OnObjectReviveListener -= OnAvatarRevive;
    }

    private void InvokeCheckTorpedo()
    {
        // Without the scan the list stays empty, so realistic matches have neither arrows nor
        // alarm.
        if (HudMatch.IsRealistic)
            return;
        // Keeps a second Initialize or a revival from stacking another scan on a running one.
        if (!IsInvoking(CheckTorpedo))
            InvokeRepeating(CheckTorpedo, FirstScanDelay, ScanInterval);
        needCheckTorpedo = true;
    }

    // Deep-water torpedoes pass beneath a destroyer.
    private GameUnit? ThreatOn(Collider collider)
    {
        var isShallow = (SHIPTYPE)mAvatarShip!.ShipType == SHIPTYPE.Destroyer;
        if (collider.GetComponent<TorpedoController>() is { Source: not null, IsEnmeySpotted: true } torpedo)
            return isShallow && torpedo.BulletType == BULLET_TYPE.Deep ? null : torpedo;
        if (collider.GetComponent<DiveBullet>() is { Source: not null, IsEnmeySpotted: true } dropped)
            return isShallow && dropped.IsDiveDw() ? null : dropped;
        return null;
    }

    private void SoundAlarm()
    {
        // Resetting both here makes the next sighting speak the dialog again at once, while the
        // repeating sound first waits a full interval.
        if (mLastHitBullets.Count == 0)
        {
            (mPlayedFindTorpedoSfx, mWarningSfxElapseTime) = (false, 0);
            return;
        }
        if (mWarningSfxElapseTime > mWarningIntervalTime)
        {
            Sounds.Play(WarningSfxName);
            mWarningSfxElapseTime = 0;
        }
        mWarningSfxElapseTime += Time.Delta;
        if (Change(ref mPlayedFindTorpedoSfx, true))
            Sounds.Play("dialog_torpedo");
    }

    private void Place(Image arrow, Vector3 threat)
    {
        var camera = BattleCameraController.sInstance.TargetCamTrans;
        var offset = threat - camera.Position;
        // Atan2 of x over z is the bearing clockwise from +z. Less the camera's yaw it is the
        // bearing on screen: a threat at 90 degrees seen by a camera turned to 90 comes out as 0,
        // straight up.
        var clockwise = MathF.Atan2(offset.X, offset.Z) * Maths.RadToDeg - camera.EulerAngles.Y;
        // The ring depends on the distance from the ship, not from the camera; with the default
        // values the near one starts at 50.
        var isNear = Vector3.Distance(threat, mAvatarShip!.Transform.Position) < TorpedoRadius * TorpedoDangerousRate;
        var (x, y) = MathF.SinCos(clockwise * Maths.DegToRad);
        var place = new Vector2(x, y) * (isNear ? ArrowRedRadius : ArrowYellowRadius);
        // Positive z angles turn anticlockwise, hence the minus.
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, -clockwise);
        (arrow.RectTransform.AnchoredPosition, arrow.Color) = (place, isNear ? Near : Far);

        // Arrows crowd only those of their own ring.
        var ring = isNear ? redTorpedoAngles : yellowTorpedoAngles;
        var isCrowded = false;
        foreach (var other in ring)
            isCrowded |= Vector2.DistanceSquared(place, other) < CrowdedDistanceSquared;
        // A hidden arrow does not join the ring, so it cannot crowd out others.
        arrow.SceneObject.SetActive(!isCrowded);
        if (!isCrowded)
            ring.Add(place);
    }

    private Node Layout() =>
        Area(Prototype(Icon(Glyph.Navigation, 32).Shadowed().At(Edge.Centre).Bind(out TorpedoArrow))).Fill();
}
