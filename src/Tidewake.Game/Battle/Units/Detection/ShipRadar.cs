/*
 * Works out the distance at which one ship sees another, and shows or hides an enemy by the
 * observation lists in her status. TakeUpWatch waits for the player's ship, then subscribes
 * OnStatusChanged and starts the samplers and the detection cycle, which judge sightings with
 * CalculateDetectionValue. Shots stamp a time through the handlers that InitOnWeaponLoaded
 * attaches, and PunishDist turns a recent stamp into a longer distance at which the shooter is
 * seen. The flag for the first enemy found is static, so all radars share it.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

/// <summary>
/// What a ship sees and how far it is seen. Each client reports the sightings that fall to it; the server's
/// observation lists then decide which enemies are shown.
/// </summary>
public partial class ShipRadar : ShipComponent
{
    public const float FIRE_CONCEAL_PUNISH = 10;
    public const float TORPEDO_CONCEAL_PUNISH = 10;
    public const float IN_SMOKE_CONCEAL_IMPROVE = 0.3f;

    private const float LocalDetectionRange = 1000;
    private const float AvatarPollSeconds = 0.1f;

    private static readonly ShipMountGroupType[] sRevealingGroups =
    [
        ShipMountGroupType.NAVAL_GUN,
        ShipMountGroupType.SUB_NAVAL_GUN,
        ShipMountGroupType.TORPEDO,
    ];

    private static bool sIsFirstFoundEnemy;

    /// <summary>
    /// Negative infinity plus ten seconds is still negative infinity, so no penalty counts before
    /// the first shot.
    /// </summary>
    private float mFireConcealPunishTime = float.NegativeInfinity;
    private float mTopedoConcealPunishTime = float.NegativeInfinity;
    private float mFirePunishDist;
    private float mTorpedoPunishDist;
    private InBattleSmokeArea? mCurrentSmokeArea;
    private bool mIsEnableNpcDetection;

    public bool IsUsingHydroPhone { get; set; }
    public bool IsUsingRadar { get; set; }
    public bool IsInSideSmokes => mCurrentSmokeArea != null;
    public float CurrentSmokeLeftTime => mCurrentSmokeArea != null ? mCurrentSmokeArea.LeftDuration : 0;

    /// <summary>How much farther the ship is seen for having fired: at least out to its own main guns' range.</summary>
    public float PunishDist
    {
        get
        {
            var now = Time.RealSinceStartup;
            var penalty = MathF.Max(
                now < mFireConcealPunishTime + FIRE_CONCEAL_PUNISH ? mFirePunishDist : 0,
                now < mTopedoConcealPunishTime + TORPEDO_CONCEAL_PUNISH ? mTorpedoPunishDist : 0
            );
            if (penalty <= 0 || mHost == null)
                return penalty;
            // The gap to the main guns' range sets the floor. With concealment 8, gun range 12 and
            // a penalty of 2, the result is max(2, 12 - 8) = 4, and 8 + 4 brings the ship into
            // view at 12.
            return MathF.Max(
                penalty,
                ValueOf(mHost, AttrGun1Range) - Submerged(mHost, ValueOf(mHost, AttrConcealment))
            );
        }
    }

    /// <summary>How much farther this class of ship sees in a realistic battle.</summary>
    public float RealisticModeFactor
    {
        get
        {
            SYS_GM_E? setting = mHost.ShipType switch
            {
                WARSHIP_TYPE.Destroyer => SYS_GM_E.SysGmRealisticDdAmplificationFactor,
                WARSHIP_TYPE.Cruiser => SYS_GM_E.SysGmRealisticCaAmplificationFactor,
                WARSHIP_TYPE.Rodazeriro => SYS_GM_E.SysGmRealisticDvAmplificationFactor,
                WARSHIP_TYPE.Carrier => SYS_GM_E.SysGmRealisticCvAmplificationFactor,
                _ => null,
            };
            // The setting is in thousandths: 1500 gives 1.5, and the fallback of 1000 gives 1.
            // Other ship types have no key and keep a factor of 1.
            return LastMatch is { IsRealisticMode: true } && setting is { } key
                ? SystemConfigDataManager.sInstance.GetValue(key, fallback: 1000) / 1000f
                : 1;
        }
    }

    private static MatchGameInfo? LastMatch => PlayerDataManager.sInstance.MatchManager.LastMatchInfo;

    /// <summary>The distance within which one ship sees another across open water.</summary>
    public float CalculateDetectionValue(ShipController detector, ShipController detected)
    {
        if (CurrentBattle.IsLocal)
            return LocalDetectionRange;
        // A ship without a concealment value is seen at any distance. Squaring float.MaxValue
        // gives infinity, which still compares correctly with a squared distance.
        var concealment = ValueOf(detected, AttrConcealment);
        if (concealment <= 0)
            return float.MaxValue;
        // The factor comes from this radar's own host, not from the detector argument, so callers
        // pass their own host as detector. Concealment 10 with a penalty of 2 and a factor of 1
        // gives 12, or 3.6 in smoke, before the dive factor and the cap at the detector's own
        // range.
        concealment = (concealment + detected.Radar.PunishDist) * RealisticModeFactor;
        if (detected.Radar.IsInSideSmokes)
            concealment *= IN_SMOKE_CONCEAL_IMPROVE;
        return MathF.Min(ValueOf(detector, AttrDetection), Submerged(detected, concealment));
    }

    public float CalculateSqrDetectionValue(ShipController detector, ShipController detected) =>
        Squared(CalculateDetectionValue(detector, detected));

    public void InitOnWeaponLoaded()
    {
        mFirePunishDist = ValueOf(mHost, AttrFirePunish);
        mTorpedoPunishDist = ValueOf(mHost, AttrTorpedoPunish);
        Array.ForEach(sRevealingGroups, RegisterFireEvent);
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        base.SyncProperty(attrType, attrValue);
        // InitOnWeaponLoaded reads these two values only once, so later changes have to be caught
        // here.
        if (attrType == AttrTorpedoPunish)
            mTorpedoPunishDist = attrValue;
        else if (attrType == AttrFirePunish)
            mFirePunishDist = attrValue;
    }

    public void RegisterFireEvent(ShipMountGroupType type)
    {
        foreach (var weapon in WeaponsOf(type))
            weapon.OnSpawnBullet += FireHandlerOf(weapon);
    }

    public void UnregisterFireEvent(ShipMountGroupType type)
    {
        foreach (var weapon in WeaponsOf(type))
            weapon.OnSpawnBullet -= FireHandlerOf(weapon);
    }

    /// <summary>
    /// The stamp already lies ahead of the shot, and PunishDist adds the interval again: a shot at
    /// 100 stores 110 and counts until 120. A further shot moves the stamp on; penalties do not add
    /// up.
    /// </summary>
    public void OnTurretFire(ShipWeapon? weapon) =>
        mFireConcealPunishTime = Time.RealSinceStartup + FIRE_CONCEAL_PUNISH;

    public void OnTorpedoFire(ShipWeapon? weapon) =>
        mTopedoConcealPunishTime = Time.RealSinceStartup + TORPEDO_CONCEAL_PUNISH;

    public void OnStatusChanged(ROLE_STATUS_E status, List<role_status.Types.observation_side> sideList)
    {
        // A spectator sees through the observed ship's side, otherwise the player's own side
        // counts. The sideList argument is not read, since ShowIfSeenBy takes the lists from the
        // host's status; that is why BeginCycle can pass an empty one.
        var observed = CurrentBattle.Observed ?? CurrentBattle.Avatar;
        if (
            status is < ROLE_STATUS_E.RseStatusObservation or > ROLE_STATUS_E.RseStatusObservationByWarplane
            || observed == null
        )
            return;
        var side = observed.Attribute.Attribute.Group;
        if (side != mHost.Attribute.Attribute.Group)
            ShowIfSeenBy(side);
        else if (mHost == observed && InGameHudManager.sInstance != null)
            InGameHudManager.sInstance.OnHostObservationChanged();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        TakeUpWatch();
    }

    protected override void OnDestroy()
    {
        // TakeUpWatch may never have subscribed; removing a handler that was not added does
        // nothing. CancelInvoke ends both the wait for the player's ship and the repeating
        // samplers.
        mHost?.Attribute?.OnObservationChangedListener -= OnStatusChanged;
        CancelInvoke();
        Array.ForEach(sRevealingGroups, UnregisterFireEvent);
    }

    private static float ValueOf(ShipController ship, ROLE_ATTR_E attribute) =>
        ship.ShipProperty.GetProperty(attribute);

    private static float Submerged(ShipController ship, float concealment) =>
        ship.DiveEngine?.GetCurrentConcealment(concealment) ?? concealment;

    private static float Squared(float value) => value * value;

    private void TakeUpWatch()
    {
        if (!CurrentBattle.Exists)
            return;
        // A radar's duties depend on the player's ship, which may not have arrived yet.
        if (CurrentBattle.Avatar is not { } avatar)
        {
            Invoke(TakeUpWatch, AvatarPollSeconds);
            return;
        }

        var isAlly = mHost.AIController.IsInSameSide(avatar);
        var isWatchingRoom = avatar.IsObserverInRoomMode();
        if (!isWatchingRoom)
        {
            mHost.Attribute.OnObservationChangedListener += OnStatusChanged;
            // Observations that arrived before the subscription raised no call here, so the
            // present state is applied once by hand.
            OnStatusChanged(ROLE_STATUS_E.RseStatusObservation, [.. mHost.Attribute.Status.ObservationList]);
            // This must be set before StartSamplers, which reads it to choose the timers. With no
            // last match the comparison is true, so the detection is on.
            mIsEnableNpcDetection = LastMatch?.GameMode != GAME_MODE.GmChiji;
            StartSamplers(avatar);
        }
        // Done last, so that it overrides whatever the replayed status has just set.
        if (isAlly || isWatchingRoom)
            mHost.Materials.VisibleInSight = mHost.Materials.VisibleInRange = true;
    }

    private void ShowIfSeenBy(uint side)
    {
        var status = mHost.Attribute.Status;
        var isSeen =
            DataConverterStatic.IsObservationRadar(status, side)
            || DataConverterStatic.IsObservationHydrophone(status, side)
            || DataConverterStatic.IsObservation(status, side)
            || DataConverterStatic.IsObservationWarplane(status, side);
        mHost.Materials.VisibleInSight = isSeen;
        // The flag is shared, so the sound plays for the first enemy seen and not again until
        // InitOnBattleStart resets it.
        if (!isSeen || sIsFirstFoundEnemy)
            return;
        sIsFirstFoundEnemy = true;
        Sounds.Play("dialog_found_target");
    }

    private IEnumerable<ShipWeapon> WeaponsOf(ShipMountGroupType type) =>
        mHost?.MountsOf(type).OfType<ShipWeapon>() ?? [];

    /// <summary>
    /// Null stands for a group that reveals nothing, and adding or removing null leaves the event
    /// unchanged. Delegates to the same method of the same object are equal, so unregistering finds
    /// the handler although it is created anew. A group added to sRevealingGroups needs a case here
    /// too.
    /// </summary>
    private Action<ShipWeapon>? FireHandlerOf(ShipWeapon weapon) =>
        weapon.MountGroupId switch
        {
            ShipMountGroupType.NAVAL_GUN or ShipMountGroupType.SUB_NAVAL_GUN => OnTurretFire,
            ShipMountGroupType.TORPEDO => OnTorpedoFire,
            _ => null,
        };
}
