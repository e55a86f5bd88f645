namespace Tidewake.Game.Lobby;

/// <summary>
/// The player's commanders as the server last pushed them, and the EXP that duplicates added since the
/// duplicate pop-up last showed it. Replies carry only a code: their effects arrive as a new list, save
/// learned and reset skills, which are applied here as soon as the reply confirms them.
/// </summary>
public partial class CommanderRuntimeDataManager : RuntimeDataManager
{
    /// <summary>The records changed: a new list, or a learned or reset skill.</summary>
    public Action? OnCommanderInfoListUpdateListener;

    /// <summary>One call for each reply to a commander request.</summary>
    public Action<CommanderRspType, CommanderRspBase>? OnCommanderRspListener;

    /// <summary>A push replaces the object and never edits the one it replaces.</summary>
    public CommanderInfoList? CurrentCommanderInfoList { get; set; }

    /// <summary>Every gain since the last reset, in arrival order; none while nothing is pending.</summary>
    public CommanderExpAddList? CurrentCommanderExpAddList { get; set; }

    /// <summary>The list that was current when the first pending gain arrived: the duplicate pop-up starts from it.</summary>
    public CommanderInfoList? BeforeDrawCommanderInfoList { get; set; }

    public CommanderRuntimeInfo? GetCommanderInfo(int shipId) => CurrentCommanderInfoList?.GetCommanderInfo(shipId);

    public CommanderRuntimeInfo? GetCommanderInfoById(int commanderId) =>
        CurrentCommanderInfoList?.GetCommanderInfoById(commanderId);

    public int GetTotalEliteExchangeExp() => CurrentCommanderInfoList?.GetTotalExchangeExp() ?? 0;

    public void ClearCommanderDuplicateExpListRecord()
    {
        CurrentCommanderExpAddList = null;
        BeforeDrawCommanderInfoList = null;
    }

    public void BroadCastCommanderRspMessage(CommanderRspType rspType, CommanderRspBase rspBase) =>
        OnCommanderRspListener?.Invoke(rspType, rspBase);

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<study_skill_captain_rsp>(OnLearnSkillRsp);
        Listen<reset_skill_captain_rsp>(OnResetSkillRsp);
        Listen<quick_train_captain_rsp>(OnQuickRetrainRsp);
        Listen<upgrade_captain_rsp>(OnCommanderUpgradeRsp);
        Listen<honor_exchange_captain_rsp>(OnCommander2GlobalExpRsp);
        Listen<equip_captain_rsp>(OnCommanderEquipRsp);
        Listen<lucky_captain_rsp>(OnCommanderDrawCardRsp);
        Listen<captain_info_message>(OnCommanderInfoList);
        Listen<captain_exp_add_data>(OnCommanderExpAddRsp);
    }

    /// <summary>The lists survive a level load; the screens subscribe again when they are shown.</summary>
    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        OnCommanderInfoListUpdateListener = null;
        OnCommanderRspListener = null;
    }

    public override void Clear()
    {
        base.Clear();
        ClearOnLoadLevel();
        CurrentCommanderInfoList = null;
        ClearCommanderDuplicateExpListRecord();
    }

    internal void OnCommanderInfoList(captain_info_message message)
    {
        CurrentCommanderInfoList = new CommanderInfoList(message);
        OnCommanderInfoListUpdateListener?.Invoke();
    }

    internal void OnCommanderExpAddRsp(captain_exp_add_data message)
    {
        BeforeDrawCommanderInfoList ??= CurrentCommanderInfoList;
        var gains = new CommanderExpAddList(message);
        if (CurrentCommanderExpAddList is { } pending)
            pending.Combine(gains);
        else
            CurrentCommanderExpAddList = gains;
    }

    // The update listeners run first, so that a screen reacting to the reply sees the changed skills.
    internal void OnLearnSkillRsp(study_skill_captain_rsp message)
    {
        var rsp = new CommanderLearnSkillRsp(message);
        if (rsp.IsSuccess && GetCommanderInfoById(rsp.CommanderId) is { } commander)
            commander.SkillLearnedList.AddRange(rsp.SkillList);
        OnCommanderInfoListUpdateListener?.Invoke();
        BroadCastCommanderRspMessage(CommanderRspType.LearnSkill, rsp);
    }

    internal void OnResetSkillRsp(reset_skill_captain_rsp message)
    {
        var rsp = new CommanderResetSkillRsp(message);
        if (rsp.IsSuccess && GetCommanderInfoById(rsp.CommanderId) is { } commander)
            commander.SkillLearnedList.Clear();
        OnCommanderInfoListUpdateListener?.Invoke();
        BroadCastCommanderRspMessage(CommanderRspType.ResetSkill, new CommanderResetSkillRsp(message));
    }

    internal void OnQuickRetrainRsp(quick_train_captain_rsp message) =>
        BroadCastCommanderRspMessage(CommanderRspType.QuickRetrain, new CommanderQuickLearnSkillRsp(message));

    internal void OnCommanderUpgradeRsp(upgrade_captain_rsp message) =>
        BroadCastCommanderRspMessage(CommanderRspType.CommanderUpgrade, new CommanderUpgradeRsp(message));

    internal void OnCommander2GlobalExpRsp(honor_exchange_captain_rsp message) =>
        BroadCastCommanderRspMessage(CommanderRspType.Commander2GlobalExp, new Commander2GlobalExpRsp(message));

    internal void OnCommanderEquipRsp(equip_captain_rsp message) =>
        BroadCastCommanderRspMessage(CommanderRspType.CommanderEquip, new CommanderEquipRsp(message));

    internal void OnCommanderDrawCardRsp(lucky_captain_rsp message) =>
        BroadCastCommanderRspMessage(CommanderRspType.CommanderDrawCard, new CommanderDrawCardRsp(message));
}
