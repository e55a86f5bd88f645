namespace Tidewake.Game.Lobby;

// Each request records nothing and checks nothing: its effects come back as a reply and a new list.
public partial class CommanderRuntimeDataManager
{
    private static NetworkManager Network => NetworkManager.sInstance;

    public void SendLearnSkillReq(int commanderId, List<CommanderLearnSkill> learnSkillList) =>
        Network.Send(
            new study_skill_captain_req
            {
                Captainid = (uint)commanderId,
                Info = { learnSkillList.Select(skill => skill.ToProto()) },
            }
        );

    public void SendResetSkillReq(int commanderId, CommanderResetSkillCostType skillCostType) =>
        Network.Send(new reset_skill_captain_req { Captainid = (uint)commanderId, Choice = (uint)skillCostType });

    public void SendQuickRetrainReq(int commanderId, CommanderQuickRetrainType retrainType) =>
        Network.Send(new quick_train_captain_req { Captainid = (uint)commanderId, Choice = (uint)retrainType });

    /// <summary>Spends that much global EXP on the commander's levels.</summary>
    public void SendCommanderUpgradeReq(int commanderId, int globalExp) =>
        Network.Send(new upgrade_captain_req { Captainid = (uint)commanderId, Exp = (uint)globalExp });

    /// <summary>Buys the way to the level with gold.</summary>
    public void SendCommanderUpgradeGoldReq(int commanderId, int level) =>
        Network.Send(new upgrade_captain_gold_req { Captainid = (uint)commanderId, Level = (uint)level });

    /// <summary>Converts that much elite EXP of the listed commanders into global EXP.</summary>
    public void SendCommander2GlobalExpReq(int totalExp, List<int> commanderList) =>
        Network.Send(
            new honor_exchange_captain_req
            {
                Exptotal = (uint)totalExp,
                Captainidlist = { commanderList.Select(id => (uint)id) },
            }
        );

    /// <summary>Commander 0 takes the one aboard off the ship.</summary>
    public void SendCommanderEquipReq(int commanderId, int shipId) =>
        Network.Send(new equip_captain_req { Captainid = (uint)commanderId, Shipid = (uint)shipId });

    public void SendCommanderDrawCard(CommanderDrawCardType drawCardType) =>
        Network.Send(new lucky_captain_req { Choice = (uint)drawCardType });
}
