namespace Tidewake.Game.Lobby;

// Which activity of a kind runs now: the first of its list in time, in the server's order (the event battle lists
// are sorted by their begin once the join-battle box has asked for the next preview).
public partial class AnnounceDataManager
{
    private ActivityConfigData Data => LocalConfigData;

    public ActivityConfigEncounterBattle? GetEncounterBattleActivity() =>
        Running(Data.EncounterBattles, e => e.BaseConfig);

    public ActivityConfigEncounterBattle? GetSmallTeamBattleActivity() =>
        Running(Data.SmallTeamBattle, e => e.BaseConfig);

    public ActivityConfigEncounterBattle? GetRealisticModeActivity() => Running(Data.RealisticMode, e => e.BaseConfig);

    public ActivityConfigRebornBattle? GetRebornBattleActivity() => Running(Data.RebornBattles, e => e.BaseConfig);

    public ActivityConfigGrandBattle? GetGrandBattleActivity() => Running(Data.GrandBattles, e => e.BaseConfig);

    public ActivityConfigChijiBattle? GetChijiBattleActivity() => Running(Data.ChijiBattles, e => e.BaseConfig);

    public ActivityConfigDefendToTheDeathBattle? GetDefendToTheDeathBattleActivity() =>
        Running(Data.DefendToTheDeathBattle, e => e.BaseConfig);

    public ActivityConfigAsymmetricBattle? GetAsymmetricBattleActivity() =>
        Running(Data.AsymmetricBattle, e => e.BaseConfig);

    public ActivityConfigDamageRace? GetDamageRaceActivity() => Running(Data.DamageRace, e => e.BaseConfig);

    public ActivityConfigRoulette? GetRouletteActivity() => Running(Data.RouletteList, e => e.BaseConfig);

    public ActivityConfigWorldCup? GetWorldCupActivity() =>
        Data.WorldCupList.Find(e => e.BaseConfig is { IsInActivityTimeNow: true });

    public ActivityConfigSurvey? GetSurveyActivity() => Running(Data.Surveys, e => e.BaseConfig);

    public ActivityLoadingThemeData? GetLoadingThemeData() => Running(Data.LoadingThemes, e => e.BaseConfig);

    public ActivityConfigLoginDaily? GetFirstLoginDaily() => Running(Data.LoginDaily, e => e.ConfigBase);

    public ActivityConfigBase? GetDailyLoginActivityBaseconfig() => GetFirstLoginDaily()?.ConfigBase;

    public ActivityConfigTaskLine? GetTaskLineActivity(int activityId) =>
        Data.TaskLine.Find(e => e.BaseConfig.ActivityId == activityId && e.BaseConfig.IsInActivityTimeNow);

    public ActivityConfigTeamReward? GetTeamRewardConfigInTimeByType(int type) =>
        Data.TeamRewards.Find(e => e.Config.ActivityType == type && e.Config.IsInActivityTimeNow);

    /// <summary>The first running ship-task shop that still sells a ship the player lacks.</summary>
    public ActivityConfigShipTaskShopInfo? GetShipTaskShopActivity() =>
        Data.ShipTaskShopInfos.Find(e => e.Config.IsInActivityTimeNow && e.Items.Exists(item => !item.IsContains()));

    /// <summary>The first of its list, ended or not.</summary>
    public ActivityConfigCaptain? GetCommanderActivity() => Data.CommanderActivityList.FirstOrDefault();

    public ActivityConfigVelmFirstRecharge? GetVelmFirstRechargeActivity() => Data.VelmFirstRecharges.FirstOrDefault();

    /// <summary>The share that can be made each day.</summary>
    public ActivityConfigDailyShare? GetDailyShare() => Data.DailyShare.Find(e => e.SubType > 0);

    /// <summary>The share that can be made once.</summary>
    public ActivityConfigDailyShare? GetOnceShare() => Data.DailyShare.Find(e => e.SubType == 0);

    public active_user_info? GetVelmFirstRechargeUserInfo() =>
        GetVelmFirstRechargeActivity() is { } activity
            ? PlayerDataManager.sInstance.AnnounceData.GetActiveUsrInfo(
                activity.BaseConfig.ActivityId,
                activity.BaseConfig.ActivityType
            )
            : null;

    private static T? Running<T>(List<T> list, Func<T, ActivityConfigBase> header)
        where T : class
    {
        foreach (var entry in list)
        {
            if (header(entry).IsInActivityTimeNow)
                return entry;
        }
        return null;
    }
}
