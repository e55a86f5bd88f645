namespace Tidewake.Game.Lobby;

/// <summary>
/// A skill card at a level, or a commander's skill in battle. The buff getters give fractions of the base value
/// (-0.1 is a tenth less), counted only from a standing level, one of trigger type 1.
/// </summary>
public partial class PlayerSkillData
{
    public int Id;
    public int Level;
    public int Amount;

    /// <summary>On a drawn card only: the player did not own it when the result arrived.</summary>
    public bool IsNew;

    private PlayerSkillBaseData? mBaseData;

    public PlayerSkillData(skill_data data) => UpdateInfo(data);

    public PlayerSkillBaseData? BaseData => mBaseData ??= PlayerSkillDataManager.sInstance.GetSkillBaseData(Id);

    private PlayerSkillLevelInfo? LevelRow => BaseData?.GetLevelInfo(Level);

    public void UpdateInfo(skill_data data) => (Id, Level, Amount) = ((int)data.Id, (int)data.Level, (int)data.Amount);

    public float GetHonorBuffPercent() => LevelRow?.HonorIncrease ?? 0;

    public float GetSilverBuffPercent() => LevelRow?.SilverIncrease ?? 0;

    public float GetReviveCdBuffPercent() => StandingSum(ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectReliveTime, _ => true);

    public float GetItemCdBuffPercent(int itemId) =>
        StandingSum(ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectItemCd, effect => effect.ItemId == itemId);

    public float GetEffectDurationBuffPercent(int effectId) =>
        effectId < 1 ? 0 : StandingSum(ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectBufTime, e => e.EffectId == effectId);

    public float GetEffectDurationBuffPercentBySkillType(int skillType) =>
        skillType < 1 ? 0 : StandingSum(ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectBufTime, e => e.SkillType == skillType);

    public float GetEffectCdBuffPercent(int effectId) =>
        effectId < 1 ? 0 : StandingSum(ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectShipSkillCd, e => e.EffectId == effectId);

    public float GetEffectCdBuffPercentBySkillType(int skillType) =>
        skillType < 1
            ? 0
            : StandingSum(ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectShipSkillCd, e => e.SkillType == skillType);

    public float GetEffectValueBuffPercent(int effectId) =>
        effectId < 1 ? 0 : StandingSum(ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectBufValue, e => e.EffectId == effectId);

    /// <summary>The server found the level's condition fulfilled on that ship.</summary>
    public void TriggerLevelInBattle(int level, ShipController ship) => TriggerWeaponCdBuffPercent(level, ship);

    public bool TryTriggerShowTypeInBattle(int type) => BaseData is { } row && (int)row.ShowType == type;

    /// <summary>Moves the running reloads of the named weapon groups by a share of their full length; below 0 is 0.</summary>
    private void TriggerWeaponCdBuffPercent(int level, ShipController ship)
    {
        if (BaseData?.GetLevelInfo(level) is not { } row)
            return;
        foreach (var effect in row.SkillEffects)
        {
            if (effect.EffectType != ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectWeaponCd)
                continue;
            if (ship.GetMountGroup(effect.WeaponType) is not { } group)
                continue;
            foreach (var mount in group.Mounts)
                (mount.MountListener as ShipCDListener)?.BuffCurrentCoolDownTimeByCdPercent(effect.Time);
        }
    }

    private float StandingSum(ROLE_SKILL_EFFECT_TYPE kind, Func<PlayerSkillEffect, bool> matches)
    {
        if (LevelRow is not { TriggerType: ROLE_SKILL_TRIGGER_TYPE.RoleSkillTriggerNone } row)
            return 0;
        var sum = 0f;
        foreach (var effect in row.SkillEffects)
            if (effect.EffectType == kind && matches(effect))
                sum += effect.Time;
        return sum;
    }
}
