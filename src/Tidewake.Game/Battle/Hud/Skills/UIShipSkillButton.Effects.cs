/*
 * Carries out what follows a skill request: the server's answer, the visual effect and the early
 * end of a running skill. OnSkillRsp filters the answers by skill and then by user. A successful
 * own use updates the count, starts the duration and camera, and spawns the effect, while another
 * ship's use shows its effect and launches its float plane. mListenedShip remembers whose events
 * were joined, so that they are left on the same ship even if the avatar has changed since.
 */
using Result = Client.ship_skill_rsp.Types.SHIP_SKILL_OPT_RET_E;

namespace Tidewake.Game.Battle;

// The server's answers, and what happens to the ship while a skill runs.
public partial class UIShipSkillButton
{
    private const float HintTime = 3;

    /// <summary>Every button hears every answer, also those to other ships.</summary>
    public void OnSkillRsp(ship_skill_rsp answer)
    {
        var isDone = answer.Result == Result.Ok;
        // A successful answer with Remove ends a skill early and is no new use. The plane type is
        // compared as well as the id, so that one skill listed for squadron types 2 and 3 reaches
        // only the right button.
        if (
            (isDone && answer.Remove)
            || mSkillData == null
            || answer.ShipSkillId != mSkillData.Id
            || (int)answer.PlaneSkillType != PlaneSkillType
        )
            return;
        var user =
            answer.SrcRd != null && CurrentBattle.Exists
                ? BattleManager.sInstance.GetShipController(answer.SrcRd.InstId)
                : null;
        if (CurrentBattle.IsAvatar(user))
        {
            // The server refuses because the skill is still cooling down, and its milliseconds
            // correct the dial: 12500 becomes 12.5 seconds.
            if (answer.Result == Result.CdErr)
                mCurrentCD = answer.CdTime / 1000f;
            else if (isDone)
                OnOwnUse(answer);
        }
        else if (isDone && user != null)
        {
            ReleaseOtherShipSkillEffect(user);
            // Only for other ships; the own float plane was already launched by Aim at the click.
            LaunchFloatPlane(user);
        }
        // Reached by refused answers too, and by those whose user is unknown.
        InGameHudManager.sInstance.MiniMap.ReleaseShipSkill(mSkillData, answer);
    }

    private void OnOwnUse(ship_skill_rsp answer)
    {
        SetSkillUseCount((int)answer.UseCount);
        ReleaseAvatarShipSkill(answer);
        if (Target == SHIP_SKILL_TARGET_TYPE.Enemy)
            BroadcastSkillTarget(answer.DstRd?.InstId ?? 0);
        else if (Target == SHIP_SKILL_TARGET_TYPE.WeaponTorpedo && answer.HasWeaponIndex)
            ResetWeaponCoolDown(ShipMountGroupType.TORPEDO, (int)answer.WeaponIndex);
    }

    private void ReleaseAvatarShipSkill(ship_skill_rsp answer)
    {
        var row = mSkillData!;
        mCurrentDuration = mDuration;
        SetSkillCamera(isOn: true);
        // A skill without duration has no running phase that could end later, so it is closed
        // here.
        if (mCurrentDuration == 0)
            OnDurationEnd();
        if (!string.IsNullOrEmpty(row.BattleHintLoc))
            UIBattleUseHint.ShowHint(Loc.Text(row.BattleHintLoc, LOC_TYPE.l_ship_tech_skill), HintTime);
        SpawnEffect(effect =>
        {
            effect.IsAvatar = true;
            if (Target != SHIP_SKILL_TARGET_TYPE.Fog || effect is not ShipSmokeSkillController smoke)
                return;
            (smoke.SmokeInterval, smoke.SmokeReleaseTimes) = (row.SmokeInterval, row.SmokeTimes);
            // Uses the squadron remembered at the click, as the selection may have changed before
            // the answer came.
            if (answer.PlaneSkillType > 0)
                (smoke.PlaneSkillType, smoke.Plane) = ((SHIP_PLANE_SKILL_TYPE)answer.PlaneSkillType, mSelectPlane);
        });
        InGameHudManager.sInstance.MountGroupController.ReleaseShipSkill(row.Type, mDuration);
    }

    private void ReleaseOtherShipSkillEffect(ShipController ship) =>
        SpawnEffect(effect => (effect.IsAvatar, effect.ShipCtrl) = (false, ship));

    /// <summary>
    /// The effect is set up in the load callback, once the asset is there. Duration is written
    /// before setUp runs, so setUp could still replace it. A skill without a prefab name shows
    /// nothing.
    /// </summary>
    private void SpawnEffect(Action<ShipSkillEffectController> setUp)
    {
        if (string.IsNullOrEmpty(mSkillData!.EffectPrefab))
            return;
        _ = new AssetLoadTask(GlobalDefine.SKILL_EFFECT_PATH + mSkillData.EffectPrefab, asset =>
        {
            if (
                asset is not SceneObject template
                || Instantiate(template).GetComponent<ShipSkillEffectController>() is not { } effect
            )
                return;
            effect.Duration = mDuration;
            setUp(effect);
        });
    }

    private static void BroadcastSkillTarget(ulong targetId)
    {
        const string CallOut = "LOC_ATTACK_MY_TARGET";
        // The target may have left the battle by now; then neither message is sent.
        if (BattleManager.sInstance.GetShipController(targetId) is not { } target)
            return;
        var player = PlayerDataManager.sInstance;
        var announcement = Loc.Format("LOC_ONE_ATTACK_ONE_HINT", player.CurrentPlayerData.Name, target.DisplayName());
        player.ChatDataManger.SendChatMessage(
            chat_msg.Types.CHANNEL.Scene,
            new() { KeepContent = true, Content = announcement }
        );
        player.ChatDataManger.SendChatMessage(
            chat_msg.Types.CHANNEL.Side,
            new() { Content = Loc.Text(CallOut), VoiceUrl = CallOut }
        );
    }

    private void RegisterAvatarShipEvent()
    {
        mListenedShip = CurrentBattle.Avatar;
        // With no avatar nothing is joined, and the null ship makes UnRegisterAvatarShipEvent
        // return early.
        if (mListenedShip == null)
            return;
        BattleDataManager.sInstance.OnUpdateShipSkillInfo += OnUpdateShipSkillInfo;
        mListenedShip.OnObjectAttributeChangedListener += OnShipAttributeChange;
        if (Target == SHIP_SKILL_TARGET_TYPE.SeaFighter)
            mListenedShip.OnSeaFighterDeathListener += OnSeaFighterDetahEvent;
        else if (Target == SHIP_SKILL_TARGET_TYPE.SeaScout)
            mListenedShip.OnSeaScoutDeathListener += OnSeaScoutDeathEvent;
    }

    /// <summary>
    /// Takes off all four handlers whatever the target type is, since removing one that was never
    /// added does nothing. For the same reason it can be called twice.
    /// </summary>
    private void UnRegisterAvatarShipEvent()
    {
        if (mListenedShip is null)
            return;
        BattleDataManager.sInstance.OnUpdateShipSkillInfo -= OnUpdateShipSkillInfo;
        mListenedShip.OnObjectAttributeChangedListener -= OnShipAttributeChange;
        mListenedShip.OnSeaFighterDeathListener -= OnSeaFighterDetahEvent;
        mListenedShip.OnSeaScoutDeathListener -= OnSeaScoutDeathEvent;
    }

    private void OnUpdateShipSkillInfo()
    {
        // A button that is destroyed before it ever woke is not told, and so never left the event.
        if (IsDestroyed)
            UnRegisterAvatarShipEvent();
        else if (LatestInfo is { } skill)
            SetBattleCommandValue((mSkillInfo = skill).BattleCommandAmount);
    }

    private void OnShipAttributeChange(GameUnit ship, ROLE_ATTR_E attribute, float value)
    {
        if (attribute != ROLE_ATTR_E.AttrShipSkillCdScale || IsDestroyed)
            return;
        // The old length must be kept before CalculateCD overwrites mCD, because AdjustCoolDown
        // needs it.
        var oldCD = mCD;
        CalculateCD();
        AdjustCoolDown(oldCD);
    }

    private void OnSeaFighterDetahEvent() => CutEffectShort();

    private void OnSeaScoutDeathEvent()
    {
        // The server is told only while the skill still runs; OnSkillRsp then passes over the
        // successful answer because it carries Remove.
        if (mCurrentDuration > 0)
            NetworkManager.sInstance.Send(new ship_skill_req { ShipSkillId = (uint)mSkillData!.Id, Remove = true });
        CutEffectShort();
    }

    private void CutEffectShort()
    {
        if (IsDestroyed)
            return;
        // Zeroed first, so that the end handler and the dial both see a skill that is over.
        mCurrentDuration = 0;
        OnDurationEnd();
        UpdateDurtaionFillAmount();
    }
}
