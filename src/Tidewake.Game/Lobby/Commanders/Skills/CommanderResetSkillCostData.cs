namespace Tidewake.Game.Lobby;

/// <summary>One way of paying a reset of a commander's skills, or a level-up of the accelerated level-up box.</summary>
public class CommanderResetSkillCostData
{
    public CommanderResetSkillCostType CostType;
    public bool IsEnough;
    public int Num;
    public CommanderRuntimeInfo? CommanderInfo;
    public bool IsForAccUpgrade;

    /// <summary>
    /// The icon of the price. A level-up is paid with global EXP; a reset with the commander's elite EXP first, so the
    /// elite icon shows while he has some, or while global EXP alone would not do.
    /// </summary>
    public string IconStyle =>
        CostType switch
        {
            CommanderResetSkillCostType.Gold => GlobalDefine.COMMON_QUAD_STYLES.GOLD,
            CommanderResetSkillCostType.Exp when IsForAccUpgrade => GlobalDefine.COMMON_QUAD_STYLES.HONOR,
            CommanderResetSkillCostType.Exp when CommanderInfo?.GetEliteExp() > 0 => GlobalDefine
                .COMMON_QUAD_STYLES
                .COMMANDER_ELITE_HONOR,
            CommanderResetSkillCostType.Exp => PlayerDataManager.sInstance.CurrentPlayerData.Honor < Num
                ? GlobalDefine.COMMON_QUAD_STYLES.COMMANDER_ELITE_HONOR
                : GlobalDefine.COMMON_QUAD_STYLES.HONOR,
            _ => "",
        };
}
