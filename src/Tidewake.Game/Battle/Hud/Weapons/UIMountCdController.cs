/*
 * Shows how far one mount has reloaded, and whether an effect has disabled it. Initialize ties the
 * strip to a mount and subscribes to the effects on its host; each Update then refreshes the fill,
 * the colour, the seconds and the disable bar from the mount's listener. Effect changes arrive
 * through SetBuffInfo, which keeps only those addressed to this mount. The held effect and its
 * time left are shared by the two sides: while that time is not zero, the reload seconds stay
 * hidden.
 */
namespace Tidewake.Game.Battle;

/// <summary>The reload strip of one mount, under the sight.</summary>
public partial class UIMountCdController : UIComponent
{
    // A disabling effect's parameter is the weapon family above five bits of the mount's number.
    private const int MountBits = 5;

    /// <summary>
    /// The position here is the family number in an effect's parameter, so the order must not
    /// change.
    /// </summary>
    private static readonly ShipMountGroupType[] Families =
    [
        ShipMountGroupType.NAVAL_GUN,
        ShipMountGroupType.SUB_NAVAL_GUN,
        ShipMountGroupType.TORPEDO,
    ];

    public Image SliderImage = null!;

    /// <summary>Plain, and boosted by a skill.</summary>
    public Sprite[] SkillSliderSprite = [];
    public Text CdTimeText = null!;
    public GridLayoutGroup TorpedoSingleLaunchRoot = null!;
    public Image TorpedoSingleLaunchLine = null!;
    public SceneObject BadCdGroup = null!;
    public Image BadCd = null!;
    public string GunSfxName = "gun_reload";
    public string TorpedoSfxName = "torpedo_reload";
    /// <summary>
    /// Awake replaces these three colours with the theme's.
    /// </summary>
    public Color SliderColor = Color.Yellow;
    public Color ReadyColor = Color.Green;
    public Color UnSliderColor = Color.Yellow;

    private ShipMount? mShipWeapon;
    private ShipCDListener? mShipMountListener;
    private ShipAutoRotWeapon? mShipRotWeapon;

    // Only a tube that launches one torpedo at a time.
    private ShipTorpedoTurret? mTorpedoWeapon;
    private UnitAttribute? mShipAttribute;
    /// <summary>
    /// False while a reload runs, so the sound plays once, on the first update that finds it over.
    /// </summary>
    private bool mPlayedReloadSound = true;
    private CountdownText mLastCDtext;
    private float mBadCdLeftTime;
    private buffer_info? mCurrBuff;
    private ObjectPool<Image>? mTorpedoSingleLaunchLineList;

    /// <summary>
    /// Compares an effect's parameter with one mount. The low five bits hold the mount's number
    /// counted from one: 66 is 2 * 32 + 2, so it means family 2, TORPEDO, and inGroupId 1. The
    /// first test keeps an inGroupId of -1 from matching a parameter whose low bits are zero, and
    /// the length test keeps an unknown family from indexing past the table.
    /// </summary>
    public static bool Addresses(uint param, ShipMountGroupType type, int inGroupId) =>
        inGroupId >= 0
        && (param & ((1 << MountBits) - 1)) == inGroupId + 1
        && param >> MountBits < Families.Length
        && Families[param >> MountBits] == type;

    public void Initialize(ShipMount mount)
    {
        // Lets go of the previous host before the field is overwritten; otherwise a second
        // Initialize would leave the strip listening to the old ship.
        mShipAttribute?.OnBufferChangedListener -= OnBufferChangedListener;
        (mShipWeapon, mShipRotWeapon) = (mount, mount as ShipAutoRotWeapon);
        mShipMountListener = mount.MountListener as ShipCDListener;
        mShipAttribute = mount.Host.Attribute;
        mShipAttribute?.OnBufferChangedListener += OnBufferChangedListener;
        // Starts as already played, so a mount that is loaded from the beginning makes no sound.
        mPlayedReloadSound = true;
        CdTimeText.SceneObject.SetActive(false);
        InitTorpedoSingleLanuch();
        // Needs mShipWeapon and mShipAttribute set above, because it runs the host's present
        // effects through SetBuffInfo.
        InitBadCd();
        SliderImage.Sprite = SkillSliderSprite[0];
    }

    /// <summary>Applies an effect if it disables this mount.</summary>
    public bool SetBuffInfo(buffer_operate_info change)
    {
        if (mShipWeapon == null || !Addresses(change.Bi.Param, mShipWeapon.ShipMountType, mShipWeapon.InGroupId))
            return false;
        SetBadCd(change);
        return true;
    }

    protected override void Awake()
    {
        var theme = ColorThemeManager.sInstance;
        (SliderColor, ReadyColor, UnSliderColor) = (
            theme.ShipMountSliderColor,
            theme.ShipMountReadyColor,
            theme.ShipMountUnsliderColor
        );
    }

    protected override void Update()
    {
        if (mShipWeapon == null || mShipMountListener is not { } listener)
            return;
        // A single-launch tube with torpedoes left shows its stock, so 2 of 4 fills half the bar.
        // Once it is empty, and for other mounts, the bar shows reload progress: a cooldown rate
        // of 0.25 fills 0.75.
        SliderImage.FillAmount = mTorpedoWeapon is { MaxAmmoAmount: > 0, CurrAmmoAmount: > 0 } tube
            ? (float)tube.CurrAmmoAmount / tube.MaxAmmoAmount
            : 1 - listener.CurrentCoolDownRate;
        UpdateLook(listener);
        UpdateReloadTime(listener);
        UpdateBuffCd();
    }

    /// <summary>
    /// The attribute would otherwise go on calling a destroyed strip.
    /// </summary>
    protected override void OnDestroy() => mShipAttribute?.OnBufferChangedListener -= OnBufferChangedListener;

    private void OnBufferChangedListener(buffer_operate_info change) => SetBuffInfo(change);

    private void InitTorpedoSingleLanuch()
    {
        (mTorpedoSingleLaunchLineList ??= new(TorpedoSingleLaunchLine)).FreeAll();
        mTorpedoWeapon = mShipWeapon is ShipTorpedoTurret { IsSingleLaunch: true, MaxAmmoAmount: > 0 } tube
            ? tube
            : null;
        if (mTorpedoWeapon == null)
            return;
        var grid = TorpedoSingleLaunchRoot;
        // Sets the gap so that dividers start one torpedo's share of the bar apart. With four
        // torpedoes and cells 2 wide, 64 / 4 - 2 gives a gap of 14, and the loop adds three
        // dividers, one fewer than the torpedoes.
        grid.Spacing = grid.Spacing with { X = Width / mTorpedoWeapon.MaxAmmoAmount - grid.CellSize.X };
        for (var i = 1; i < mTorpedoWeapon.MaxAmmoAmount; i++)
            mTorpedoSingleLaunchLineList.Allocate(grid.Transform);
    }

    private void InitBadCd()
    {
        (mCurrBuff, mBadCdLeftTime) = (null, 0);
        BadCdGroup.SetActive(false);
        // Picks up an effect that was already running when the strip was tied to the mount. Any is
        // used for its early stop: SetBuffInfo returns true for the first effect that addresses
        // this mount, and the search ends there.
        _ = mShipAttribute?.Buffers.Values.Any(SetBuffInfo);
    }

    private void SetBadCd(buffer_operate_info change)
    {
        mCurrBuff = change.Method == BUFFER_LIST_METHOD_E.BlmeDelete ? null : change.Bi;
        mBadCdLeftTime = mCurrBuff == null ? 0 : TimeLeftOf(mCurrBuff);
    }

    /// <summary>
    /// The list holds end times on the RealSinceStartup clock, so the result turns negative once
    /// the end has passed. mShipAttribute must be set.
    /// </summary>
    private float TimeLeftOf(buffer_info buff) =>
        mShipAttribute!.BuffersLeftTimeList.GetValueOrDefault(buff.Uuid) - Time.RealSinceStartup;

    /// <summary>
    /// Asks the HUD whether the skill for this mount's gun family still has duration left. Other
    /// families have no skill here, and a missing HUD or skill button counts as not boosted.
    /// </summary>
    private bool IsBoosted()
    {
        int? skillType = mShipWeapon!.MountGroup.MountGroupType switch
        {
            ShipMountGroupType.NAVAL_GUN => UIMountGroupButton.MainGunSkill,
            ShipMountGroupType.SUB_NAVAL_GUN => UIMountGroupButton.SecondaryGunSkill,
            _ => null,
        };
        return skillType is { } type
            && InGameHudManager.sInstance?.SkillSelect.ShipSkillButtonDic.GetValueOrDefault(type)
                is { CurrentDuration: > 0 };
    }

    private void UpdateLook(ShipCDListener listener)
    {
        var isReady = listener.CanTrigger();
        // Applies only to a rotating weapon that is still not ready: its target is out of range or
        // outside its firing angle.
        var cannotBear =
            !isReady
            && mShipRotWeapon != null
            && (!mShipRotWeapon.IsTargetInDisRange() || !mShipRotWeapon.IsInAttackAngleRange());
        // A gun that cannot bear never shows the boost, and one in its alternate cooldown shows it
        // only when ready.
        var showsBoost = !cannotBear && IsBoosted() && (isReady || !listener.IsInAlternateCD);
        SliderImage.Sprite = SkillSliderSprite[showsBoost ? 1 : 0];
        // White leaves the gradient's own colours untinted. After that, ready wins over cannot
        // bear, which wins over plain reloading.
        SliderImage.Color =
            showsBoost ? Color.White
            : isReady ? ReadyColor
            : cannotBear ? UnSliderColor
            : SliderColor;
    }

    private void UpdateReloadTime(ShipCDListener listener)
    {
        var isReloading = listener.CurrentCoolDownRate != 0;
        if (!isReloading && !mPlayedReloadSound)
            PlayReloadSound();
        mPlayedReloadSound = !isReloading;
        CdTimeText.SceneObject.SetActive(isReloading && mBadCdLeftTime == 0);
        if (CdTimeText.SceneObject.ActiveSelf)
            mLastCDtext.Write(CdTimeText, listener.CurrentCoolDownTime);
    }

    private void PlayReloadSound()
    {
        if (mShipWeapon!.ShipMountType is ShipMountGroupType.NAVAL_GUN or ShipMountGroupType.SUB_NAVAL_GUN)
            Sounds.Play(GunSfxName);
        else if (mShipWeapon.ShipMountType == ShipMountGroupType.TORPEDO)
            Sounds.Play(TorpedoSfxName);
    }

    // Past its time the bar stays, empty, until the server takes the effect off.
    private void UpdateBuffCd()
    {
        // Set before the null check, so the group is hidden once the effect is gone.
        BadCdGroup.SetActive(mCurrBuff != null);
        if (mCurrBuff == null)
            return;
        mBadCdLeftTime = TimeLeftOf(mCurrBuff);
        // The floor of 1 avoids dividing by zero when RemainTime is 0. With 5 left and a
        // RemainTime of 20 the bar is a quarter full.
        BadCd.FillAmount = mBadCdLeftTime / Math.Max(1, mCurrBuff.RemainTime);
        if (mBadCdLeftTime == 0)
            mCurrBuff = null;
    }
}
