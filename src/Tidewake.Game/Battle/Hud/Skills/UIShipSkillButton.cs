/*
 * Keeps the state of one skill button, its uses left, charge, cool-down and duration, and decides
 * whether a click may become a request. Data must be set before ShipInstanceId and Init, because
 * target, duration and cool-down are read from it. OnButtonClick refuses or lets Aim choose a
 * target, then sends; OnSkillRsp, registered in Start, acts on the answer. Command skills are held
 * back by their charge, others by IsBusyOrSpent, and squadron skills also by the flag that
 * SetPlaneSkillState keeps.
 */
using SkillInfo = Tidewake.Game.Battle.ShipSkillInfoRsp.SkillInfo;

namespace Tidewake.Game.Battle;

/// <summary>One of the own ship's skills. A click only asks; the server's answer starts the effect.</summary>
public partial class UIShipSkillButton : UIBattleConsumableButton
{
    private const float ToastTime = 0.8f;

    public SceneObject SkillAvailableRoot = null!;
    public Text SkillAvailableCount = null!;
    public SceneObject BattleCommandObject = null!;
    public Image BattleCommandValue = null!;
    public SceneObject CommandSkillCommonFx = null!;
    public SceneObject CommandSkillFullFx = null!;
    public Material GreyMaterial = null!;

    private ShipSkillData? mSkillData;
    private int mSkillMaxAvailableCount;
    private int mLeftUseCount;
    private ulong shipInstanceId;
    private bool mIsCanPlayBattleCommandSkill;
    private SkillInfo? mSkillInfo;
    /// <summary>
    /// The squadron selected at the last click that got past Aim, kept for the smoke effect that is
    /// set up after the answer.
    /// </summary>
    private ShipPlane? mSelectPlane;
    private bool mIsPlaneSkillInvalid = true;
    private ShipController? mListenedShip;

    public ShipSkillData? Data
    {
        get => mSkillData;
        set
        {
            mSkillData = value;
            // The rest reads the row, so clearing the data leaves the old icon, cool-down and
            // duration in place.
            if (value == null)
                return;
            ShowIcon(value.IconPath);
            CalculateCD();
            (mCurrentCD, mDuration) = (0, value.Duration * DurationFactor);
        }
    }

    /// <summary>A float plane's skill lasts as long as that ship's plane flies.</summary>
    public ulong ShipInstanceId
    {
        set
        {
            shipInstanceId = value;
            if (BattleManager.sInstance.GetShipController(value)?.ShipProperty.ShipInfo is not { } design)
                return;
            // Replaces the duration from the data row by the time the ship's design gives its
            // float plane.
            if (Target == SHIP_SKILL_TARGET_TYPE.SeaFighter)
                mDuration = design.SeaFighterTime * DurationFactor;
            else if (Target == SHIP_SKILL_TARGET_TYPE.SeaScout)
                mDuration = design.SeaScoutTime * DurationFactor;
        }
    }

    public SkillInfo? ShipSkillInfo => mSkillInfo;

    /// <summary>
    /// No count is kept for a command skill, so this reads true for it; OnButtonClick and
    /// SetSkillUseCount therefore test IsCommand as well.
    /// </summary>
    public bool IsSkillUseCountEmpty => mLeftUseCount == 0;

    private static ShipPlane? SelectedPlane => InGameHudManager.sInstance.MountGroupController.CurrentShipPlane;

    private SHIP_SKILL_TARGET_TYPE? Target => mSkillData?.TargetType;

    /// <summary>Charged by deeds in battle, with neither a count of uses nor a cool-down.</summary>
    private bool IsCommand => mSkillData?.SkillType == ShipSkillData.SKILL_TYPE.BattleCommand;

    private int PlaneSkillType => mSkillInfo?.PlaneSkillType ?? 0;

    private bool IsBusyOrSpent => mCurrentCD > 0 || mCurrentDuration > 0 || IsSkillUseCountEmpty;

    /// <summary>
    /// The buff is a fraction despite its name: 0.2 turns a duration of 30 seconds into 36.
    /// </summary>
    private float DurationFactor => 1 + PlayerSkills.GetEffectDurationBuffPercent(mSkillData!);

    /// <summary>
    /// Looks the skill up by id and squadron type, using the data row's id until a skill info has
    /// been taken. Null while the list has not come.
    /// </summary>
    private SkillInfo? LatestInfo =>
        BattleDataManager.sInstance.CurrShipSkillInfo?.GetSkillInfo(
            mSkillInfo?.SkillId ?? mSkillData?.Id ?? 0,
            PlaneSkillType
        );

    public void Init(SkillInfo skill)
    {
        // Has to come first, because PlaneSkillType is read from the info stored here.
        Take(skill);
        BattleCommandObject.SetActive(IsCommand);
        SetBattleCommandValue(skill.BattleCommandAmount);
        // Leaves the events before joining them, so that a second Init does not register the
        // handlers twice.
        UnRegisterAvatarShipEvent();
        RegisterAvatarShipEvent();
        // No squadron is known yet, so the skill turns grey unless it is cooling down, running or
        // spent.
        if (PlaneSkillType > 0)
            SetPlaneSkillState(null);
    }

    public void UpdateShipSkillData()
    {
        // If the skill is no longer listed, the button keeps its old state.
        if (LatestInfo is { } skill)
            Take(skill);
    }

    public void CalculateCD()
    {
        var scale = CurrentBattle.Avatar?.Attribute?.Attribute.ShipSkillCdScale ?? 0;
        // Player buff and ship scale are added before they multiply: with -0.1 and -0.05 a raw 60
        // seconds becomes 0.85 * 60 = 51. A missing avatar counts as a scale of 0.
        mCD = (1 + PlayerSkills.GetEffectCdBuffPercent(mSkillData!) + scale) * mSkillData!.RawCD;
    }

    public void SetSkillUseCount(int used)
    {
        if (!IsCommand)
        {
            // Held at 0 in case the server reports more uses than the maximum: 3 with 1 used
            // leaves 2, 3 with 4 used leaves 0.
            mLeftUseCount = Math.Max(mSkillMaxAvailableCount - used, 0);
            SkillAvailableCount.Value = mLeftUseCount.ToString();
            SkillAvailableRoot.SetActive(!IsSkillUseCountEmpty);
        }
        ShowIcon(IsCommand || !IsSkillUseCountEmpty ? mSkillData!.IconPath : mSkillData!.IconEmptyPath);
    }

    public void SetBattleCommandValue(int value)
    {
        if (!IsCommand)
            return;
        mIsCanPlayBattleCommandSkill = value >= mSkillData!.BattleCommandCount;
        // A charge of 50 out of 200 fills 0.25; the cast keeps integer division from making that
        // 0. The full case is taken first, so the ring stops at 1 and a required count of 0 is not
        // divided by.
        BattleCommandValue.FillAmount = mIsCanPlayBattleCommandSkill ? 1 : (float)value / mSkillData.BattleCommandCount;
        CommandSkillCommonFx.SetActive(!mIsCanPlayBattleCommandSkill);
        CommandSkillFullFx.SetActive(mIsCanPlayBattleCommandSkill);
        Icon.Material = mIsCanPlayBattleCommandSkill ? null : GreyMaterial;
    }

    /// <summary>Greys a squadron's skill that is ready but has no cruising squadron to act on.</summary>
    public void SetPlaneSkillState(ShipPlane? mount)
    {
        // A mount alone is not enough: its squadron must exist, must not be flying away, and must
        // have the attack type UPDATE.
        var isCruising =
            mount != null
            && mount.PlaneHost != null
            && mount.PlaneHost is { State: not PlaneState.FLYAWAY, ShipPlaneAttackType: PlaneAttackType.UPDATE };
        // A skill that is busy or spent is not marked invalid, so it keeps its colour beside the
        // dial; OnButtonClick refuses it earlier through IsBusyOrSpent. OnCDEnd judges it anew
        // when the cool-down is over.
        mIsPlaneSkillInvalid = !IsBusyOrSpent && !isCruising;
        Icon.Material = mIsPlaneSkillInvalid ? GreyMaterial : null;
    }

    public override void OnButtonClick()
    {
        // Commands skip the busy test, because their charge is tested further down.
        if (mSkillData == null || (!IsCommand && IsBusyOrSpent))
        {
            KeyLog.Refused(
                mSkillData == null ? "the button has no skill" : "the skill is running, cooling down or spent"
            );
            return;
        }
        if (PlaneSkillType > 0 && mIsPlaneSkillInvalid)
        {
            KeyLog.Refused("no squadron is aloft to take the skill");
            UITipMessageBox.Show(Loc.Text("LOC_BATTLE_SQUADRON_SKILL", LOC_TYPE.l_task), ToastTime);
            return;
        }
        var request = new ship_skill_req
        {
            ShipSkillId = (uint)mSkillData.Id,
            PlaneSkillType = (SHIP_PLANE_SKILL_TYPE)PlaneSkillType,
        };
        // Comes before the charge test, so a command without a target reports the missing target
        // first.
        if (!Aim(request))
            return;
        if (!IsCommand || mIsCanPlayBattleCommandSkill)
        {
            KeyLog.Acted("asked the server to use the skill");
            NetworkManager.sInstance.Send(request);
            // Empties the charge at once, so that a second click is refused until the server
            // reports a new amount. Does nothing for other skills.
            SetBattleCommandValue(0);
        }
        else
        {
            KeyLog.Refused("the command's task is not yet done");
            if (mCurrentDuration == 0)
                ShowSkillButtonClickTip();
        }
        mSelectPlane = SelectedPlane;
    }

    public override void OnDurationEnd()
    {
        base.OnDurationEnd();
        // Stands after the base call so that the 0 remains: a command has no cool-down, and a
        // spent skill has no next use to wait for.
        if (IsCommand || IsSkillUseCountEmpty)
            mCurrentCD = 0;
        if (IsCommand)
            return;
        if (IsSkillUseCountEmpty)
            ShowIcon(mSkillData!.IconEmptyPath);
        SetSkillCamera(isOn: false);
    }

    /// <summary>
    /// The grey state was suspended during the cool-down, so it is worked out again for the
    /// squadron selected now.
    /// </summary>
    public override void OnCDEnd()
    {
        if (PlaneSkillType > 0)
            SetPlaneSkillState(SelectedPlane);
    }

    /// <summary>The id of the ship in the sight, or 0.</summary>
    public ulong TryUseSkillOnTarget()
    {
        var target = GunSightController.sInstance.CurrentTarget;
        // A sunk target counts as none, and Aim takes the 0 as a reason to refuse.
        return target != null && target.IsAlive() ? target.Attribute?.Data?.InstId ?? 0 : 0;
    }

    /// <summary>The id of the reloading mount that is nearest to ready, or 0.</summary>
    public int TryUseResetWeaponCoolDown(ShipMountGroupType type) =>
        OwnMounts(type)
            .Select(mount => mount.MountListener)
            .OfType<ShipCDListener>()
            .Where(listener => listener.CurrentCoolDownTime > 0)
            .MinBy(listener => listener.CurrentCoolDownTime)
            ?.Mount.MountId
        ?? 0;

    public void TryUseSkillSeaFighter(ShipMountGroupType type, ShipController? ship) =>
        Launch(ship, type, group => group.IsSeaFighter);

    public void TryUseSkillSeaScout(ShipMountGroupType type, ShipController? ship) =>
        Launch(ship, type, group => group.IsSeaScout);

    /// <summary>
    /// An unknown mount id, or a mount without a ShipCDListener, leaves everything as it is.
    /// </summary>
    public void ResetWeaponCoolDown(ShipMountGroupType type, int mountId) =>
        (OwnMounts(type).FirstOrDefault(mount => mount.MountId == mountId)?.MountListener as ShipCDListener)?.Reset();

    public void ResetPlaneReadyCd(ShipMountGroupType type)
    {
        foreach (var mount in OwnMounts(type).OfType<ShipPlane>())
            mount.ClearReadyCd();
    }

    protected override void Start()
    {
        base.Start();
        // A skill that is already running keeps its camera.
        if (mCurrentDuration == 0)
            SetSkillCamera(isOn: false);
        NetworkManager.sInstance.RegisterOnMessageReceived<ship_skill_rsp>(OnSkillRsp);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The null check covers a network manager that is already gone at this point.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<ship_skill_rsp>(OnSkillRsp);
        UnRegisterAvatarShipEvent();
    }

    /// <summary>
    /// Gives an empty array when there is no avatar, so the callers need no check of their own.
    /// </summary>
    private static ShipMount[] OwnMounts(ShipMountGroupType type) => CurrentBattle.Avatar?.MountsOf(type) ?? [];

    private static void Launch(ShipController? ship, ShipMountGroupType type, Func<ShipMountGroup, bool> isFitting)
    {
        // The first mount stands for the group: it must be able to trigger, and a group without
        // mounts fails the pattern. The predicate then checks that the group really holds the
        // wanted kind of float plane.
        if (
            ship != null
            && ship.GetMountGroup(type) is { Mounts: [var catapult, ..] } group
            && isFitting(group)
            && catapult.MountListener.CanTrigger()
        )
            group.Trigger(triggerAll: false);
    }

    private void Take(SkillInfo skill)
    {
        (mSkillInfo, mSkillMaxAvailableCount) = (skill, skill.UseCount);
        // The info's UseCount becomes the new maximum, so counting starts again with none used.
        SetSkillUseCount(0);
        // ExpiredCdTime is a moment on the startup clock, not a length: 130 at clock time 118
        // leaves 12 seconds, and a moment already past leaves 0.
        if (!IsCommand)
            mCurrentCD = Math.Max(skill.ExpiredCdTime - Time.RealSinceStartup, 0);
    }

    private void ShowIcon(string name) =>
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_SKILL_ICON_PATH + name, Icon);

    private void SetSkillCamera(bool isOn)
    {
        // A skill without a camera type leaves the rig alone, so it cannot end the camera of
        // another skill.
        if (
            mSkillData is { CameraType: not CAMERA_SKILL_TYPE.NONE }
            && BattleCameraController.sInstance is { } rig
            && (isOn || rig.CameraSkillType != CAMERA_SKILL_TYPE.NONE)
        )
            rig.CameraSkillType = isOn ? mSkillData.CameraType : CAMERA_SKILL_TYPE.NONE;
    }

    /// <summary>False, with a word to the player, when the skill has nothing to act on.</summary>
    private bool Aim(ship_skill_req request)
    {
        switch (Target)
        {
            case SHIP_SKILL_TARGET_TYPE.Enemy:
                request.DstInstId = TryUseSkillOnTarget();
                return Require(request.DstInstId != 0, "LOC_NO_ENEMY_TARGET");
            case SHIP_SKILL_TARGET_TYPE.WeaponTorpedo:
                // Mount id 0 means that no torpedo mount is reloading, hence the test for more
                // than 0.
                request.WeaponIndex = (uint)TryUseResetWeaponCoolDown(ShipMountGroupType.TORPEDO);
                return Require(request.WeaponIndex > 0, "LOC_RESET_TORPEDO_CD_HINT");
            default:
                // The own float plane starts at the click, without waiting for the server. For
                // other target types this call does nothing and the request needs no aim.
                LaunchFloatPlane(BattleManager.sInstance.GetShipController(shipInstanceId));
                return true;
        }

        static bool Require(bool isMet, string tipKey)
        {
            if (!isMet)
            {
                KeyLog.Refused(
                    tipKey == "LOC_NO_ENEMY_TARGET" ? "no enemy is targeted" : "no torpedo tube is reloading"
                );
                HudParts.ShowTip(tipKey, Color.Red);
            }
            return isMet;
        }
    }

    /// <summary>
    /// Serves the own ship from Aim and other ships from OnSkillRsp.
    /// </summary>
    private void LaunchFloatPlane(ShipController? ship)
    {
        if (Target == SHIP_SKILL_TARGET_TYPE.SeaFighter)
            TryUseSkillSeaFighter(ShipMountGroupType.PLANE_SEA_FINGHTER, ship);
        else if (Target == SHIP_SKILL_TARGET_TYPE.SeaScout)
            TryUseSkillSeaScout(ShipMountGroupType.PLANE_SEA_SCOUT, ship);
    }

    private void ShowSkillButtonClickTip()
    {
        // Null for a task type not listed or a ribbon without data; then no tip appears.
        var task = mSkillData!.BattleCommandType switch
        {
            ShipSkillData.BATTLE_COMMAND_TYPE.CauseDamage => Loc.Text("LOC_BATTLE_COMMAND_DAMAGE", LOC_TYPE.l_task),
            ShipSkillData.BATTLE_COMMAND_TYPE.BeDamage => Loc.Text(
                "LOC_BATTLE_COMMAND_SUSTAIN_DAMAGE",
                LOC_TYPE.l_task
            ),
            ShipSkillData.BATTLE_COMMAND_TYPE.GetRrbbin
                when RibbonTypeDataManager.sInstance.GetRibbonTypeData(mSkillData.BattleCommandValue) is { } ribbon =>
                Loc.Format(
                    LOC_TYPE.l_task,
                    "LOC_BATTLE_COMMAND_RIBBON",
                    Loc.Text("LOC_" + ribbon.RibbonEventType.ToUpperInvariant())
                ),
            _ => null,
        };
        // Shows progress after the task's text, such as 50/200.
        if (task != null)
            UITipMessageBox.Show($"{task}{mSkillInfo?.BattleCommandAmount}/{mSkillData.BattleCommandCount}", ToastTime);
    }

    /// <summary>
    /// The three rings share BattleCommandObject, so Init shows or hides them together. The count
    /// badge starts hidden and supplies both its root and its text.
    /// </summary>
    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        return Dial(
            null,
            Area(
                    Ring(Theme.Line, 5).Fill(-2).Bind(out CommandSkillCommonFx),
                    Ring(Theme.Gold, 5).Fill(-2).Bind(out BattleCommandValue),
                    Ring(Theme.Gold.WithAlpha(0.4f), 5).Fill(-7).Bind(out CommandSkillFullFx)
                )
                .Fill()
                .Bind(out BattleCommandObject),
            CountBadge().Hidden().Bind(out SkillAvailableRoot).Bind(out SkillAvailableCount)
        );
    }
}
