namespace Tidewake.Game.Lobby;

/// <summary>One commander of the player, or a commander shown for a draw or a preview.</summary>
public partial class CommanderRuntimeInfo
{
    private const float RetrainedShare = 0.5f;

    public int CommanderId;

    /// <summary>Towards the next level; at the top level, the commander's elite EXP.</summary>
    public int CurrentExp;

    /// <summary>The ship the commander is trained for; 0 for none.</summary>
    public int HoldShipId;
    public int Level = 1;

    /// <summary>The silver boost used in this retraining.</summary>
    public int Raise;
    public int RetrainExp;

    /// <summary>The ship the commander commands now; 0 in the barracks.</summary>
    public int ShipId;

    /// <summary>Shared by a clone with its source.</summary>
    public List<CommanderLearnSkill> SkillLearnedList = [];

    /// <summary>Retraining in progress.</summary>
    public bool State;

    private CommanderInfo? mBaseInfo;

    public CommanderRuntimeInfo(int commanderId) => CommanderId = commanderId;

    public CommanderRuntimeInfo(captain_info message)
    {
        CommanderId = (int)message.Captainid;
        CurrentExp = (int)message.Curexp;
        HoldShipId = (int)message.Holdshipid;
        Level = (int)message.Level;
        Raise = (int)message.Raise;
        RetrainExp = (int)message.Retrainexp;
        ShipId = (int)message.Leadshipid;
        State = message.State;
        foreach (var skillSet in message.Skillset)
        {
            var skill = new CommanderLearnSkill();
            skill.InitBySkillSet((int)skillSet);
            SkillLearnedList.Add(skill);
        }
    }

    /// <summary>None while the table has no such commander; looked up again at each use until found.</summary>
    public CommanderInfo? BaseInfo => mBaseInfo ??= CommanderDataManager.sInstance.GetData(CommanderId);

    public int SkillLeanrtNum => SkillLearnedList.Count;

    /// <summary>Skills still to learn.</summary>
    public int SkillAvaLearnNum => Level - SkillLeanrtNum;

    public bool IsMaxLevel => Level >= (CommanderLevelUpDataManager.sInstance.GetMaxLevelUpInfo()?.CommanderLevel ?? 0);

    public void SetPreviewComander() => Level = BaseInfo?.StartLevel ?? Level;

    /// <summary>The row of the commander's level, or the top row when the table has none for it.</summary>
    public CommanderLevelUpInfo? GetCurrentLevelUpInfo() =>
        CommanderLevelUpDataManager.sInstance.GetLevelUpInfo(Level)
        ?? CommanderLevelUpDataManager.sInstance.GetMaxLevelUpInfo();

    public int GetEliteExp() => IsMaxLevel ? CurrentExp : 0;

    /// <summary>The EXP still needed to reach the level.</summary>
    public int GetLevelUpCostExp(int level)
    {
        var (exp, _) = SumLevels(level);
        return Math.Max(0, exp - CurrentExp);
    }

    /// <summary>The gold that buys the way to the level; EXP already collected lowers it in proportion.</summary>
    public int GetLevelUpCostGold(int level)
    {
        var (exp, gold) = SumLevels(level);
        if (CurrentExp == 0)
            return gold;
        if (exp == 0 || gold == 0)
            return 0;
        float remaining = Math.Max(0, exp - CurrentExp);
        var expPerGold = (float)exp / gold;
        return (int)MathF.Ceiling(remaining / expPerGold);
    }

    /// <summary>The row whose level is the number of learned skills: its reset prices; none with no skill learned.</summary>
    public CommanderLevelUpInfo? GetSkillLevelUpInfo() =>
        SkillLeanrtNum == 0 ? null : CommanderLevelUpDataManager.sInstance.GetLevelUpInfo(SkillLeanrtNum);

    public PlayerSkillBaseData? GetSkillData(CommanderLearnSkill skill) =>
        BaseInfo?.GetSkillId(skill) is >= 1 and var id ? PlayerSkillDataManager.sInstance.GetSkillBaseData(id) : null;

    /// <summary>The icon variant: locked, learnable, learned, or set aside by a retraining.</summary>
    public string GetSkillType(CommanderLearnSkill learnSkill)
    {
        if (Level < learnSkill.Level)
            return CommanderSkillType.LOCK;
        if (!IsLearned(learnSkill))
            return CommanderSkillType.NORMAL;
        var count = SkillLeanrtNum;
        if (State && count - (int)MathF.Ceiling(count * RetrainedShare) < learnSkill.Level)
            return CommanderSkillType.RETRAIN;
        return CommanderSkillType.LEARNT;
    }

    public bool IsSkillUnlocked(CommanderLearnSkill learnSkill) => Level >= learnSkill.Level;

    public bool IsLearned(CommanderLearnSkill learnSkill) => SkillLearnedList.Exists(learnSkill.IsEquals);

    public bool IsSkillLevelSelected(int skillLevel) => SkillLearnedList.Exists(skill => skill.Level == skillLevel);

    public CommanderInvalidStatus GetInvalidStatus(ShipData ship)
    {
        var status = CommanderInvalidStatus.None;
        var level = ship.CurrentLevelInfo;
        if (BaseInfo is { } row)
        {
            if (level.NationId != row.Nation && row.Nation != CommanderInfo.EveryNation)
                status |= CommanderInvalidStatus.Nation;
            if (level.Type != row.ShipType && row.ShipType > 0)
                status |= CommanderInvalidStatus.ShipType;
        }
        var ships = PlayerDataManager.sInstance.ShipPackage;
        if (ShipId >= 1 && ships.IsShipInBattle(ships.GetShipData(ShipId)))
            status |= CommanderInvalidStatus.InBattle;
        return status;
    }

    /// <summary>Whether the commander's own ship keeps him from another command for that reason.</summary>
    public bool IsInStauts(CommanderInvalidStatus status) =>
        ShipId > 0 && (status & GetInvalidStatus(PlayerDataManager.sInstance.ShipPackage.GetShipData(ShipId))) != 0;

    /// <summary>A copy whose scalars may change; it shares the learned skills and the design row.</summary>
    public CommanderRuntimeInfo Clone() => (CommanderRuntimeInfo)MemberwiseClone();

    private (int Exp, int Gold) SumLevels(int target)
    {
        var (exp, gold) = (0, 0);
        for (var level = Level; level < target; level++)
            if (CommanderLevelUpDataManager.sInstance.GetLevelUpInfo(level) is { } row)
                (exp, gold) = (exp + row.CommanderExp, gold + row.LevelUpGold);
        return (exp, gold);
    }
}
