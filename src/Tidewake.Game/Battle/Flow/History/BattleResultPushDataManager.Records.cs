/*
 * Turns a battle's result message and its score message into a BattleData record. SetMembersData
 * drives the work: it describes the roster, copies the player's own figures, takes the mode's
 * result and rewards through SetBattleData, and then has SetExploit compute merit and sort. The
 * order matters, since later steps read what earlier ones put in the record. The finished record
 * goes to SaveBattleData for the history, except after a survival battle, and to AddPushData in
 * either case.
 */
using System.Globalization;
using static Client.GAME_MODE;
using Member = Client.rsp_match_game.Types.match_member_info;

namespace Tidewake.Game.Battle;

public partial class BattleResultPushDataManager
{
    /// <summary>
    /// Means observers only in room modes; elsewhere members on this side are kept as fighters.
    /// </summary>
    private const int ObserverSide = 2;

    /// <summary>
    /// Joins three sources: the roster entry, the ship's design and the battle statistics. Where
    /// the design or the statistics are missing, the fields they would fill keep their defaults.
    /// The name of another human player stays empty here and is filled in by SaveBattleData.
    /// </summary>
    private static BattleMember DescribeMember(Member entry, battle_score_info score, battle_info? statistics)
    {
        var member = new BattleMember
        {
            IsFriendly = entry.Side == score.MatchMsg.Side,
            ShipId = (int)entry.ShipId,
            IsEliteShip = entry.FullRefrom,
            LadderRankScore = entry.RankBattleScore,
            TeamId = (int)entry.TeamId,
            FleetId = (int)entry.FleetId,
        };
        if (entry.User is { } user)
        {
            (member.UserId, member.ServerId) = (user.UserId, user.SvrId);
            // IsAvata marks the local player's entry, which SetMembersData later searches for. The
            // name comes from the local player data, so it needs no profile request.
            if (Player.CurrentPlayerData is { } player && player.UserId == user.UserId)
                (member.IsAvata, member.UserName) = (true, Util.GetTagName(player.FleetTag, player.Name));
        }
        else if (entry.Rd != null)
            (member.IsNpc, member.UserName) = (true, GetNpcRoleName(score.NpcName, entry.Rd));

        if (ShipDataManager.sInstance.GetShipInfo(member.ShipId) is { FirstLevel: { } row } design)
        {
            (member.ShipName, member.ShipType) = (row.Name, row.Type);
            (member.ShipLevel, member.DescLeveStr) = (row.DescLevel, row.DescLevelStr);
            (member.IsGoldShip, member.IsLimitedShip) = (
                design.TechTree?.IsGoldShip == true,
                design.TechTree?.IsLimitedShip == true
            );
        }
        if (GetBattleData(statistics, entry) is { } deeds)
        {
            (member.Score, member.Damage, member.TeamplayScore) = (
                (int)deeds.Score,
                (int)deeds.Damage,
                (int)deeds.TeamPlayScore
            );
            (member.KillAmount, member.KillPlaneNum, member.DeadNum) = (
                (int)deeds.KillAmount,
                (int)deeds.KillPlaneAmount,
                (int)deeds.DeadAmount
            );
        }
        return member;
    }

    private static string GetNpcRoleName(role_name_msg? names, role_data bot) =>
        names?.Rn.FirstOrDefault(name => name.Rd?.InstId == bot.InstId)?.Name ?? "";

    /// <summary>
    /// Users are matched by user id and bots by InstId. For a roster entry without a user the id is
    /// null, which equals no number, so a bot is not taken for a user. The first match wins, and
    /// null means that there are no figures.
    /// </summary>
    private static battle_user? GetBattleData(battle_info? statistics, Member entry) =>
        statistics?.Users.FirstOrDefault(user =>
            (user.Ud != null && user.Ud.UserId == entry.User?.UserId)
            || (user.Rd != null && user.Rd.InstId == entry.Rd?.InstId)
        );

    /// <summary>
    /// The own member exists only if DescribeMember found CurrentPlayerData, which is why it is
    /// read here without a null test.
    /// </summary>
    private static void TakeOwnFigures(BattleData record, BattleMember own)
    {
        (record.UserName, record.SelfFleetId, record.TitleId) = (
            own.UserName,
            own.FleetId,
            Player.CurrentPlayerData!.TitleId
        );
        (record.ShipName, record.ShipType, record.ShipLevel) = (own.ShipName, own.ShipType, own.ShipLevel);
        (record.IsEliteShip, record.IsGoldShip, record.IsLimitedShip) = (
            own.IsEliteShip,
            own.IsGoldShip,
            own.IsLimitedShip
        );
        (record.Score, record.Damage, record.TeamplayScore) = (own.Score, own.Damage, own.TeamplayScore);
        (record.KillAmount, record.KillPlaneNum, record.ShipDeadNum) = (own.KillAmount, own.KillPlaneNum, own.DeadNum);
    }

    /// <summary>
    /// Needs GameMode and BattleMemberList already set, because the GmChiji branch reads the one
    /// and the fleet score counts the other.
    /// </summary>
    private static void SetBattleData(BattleData record, battle_result_record_info entry)
    {
        // The arms are tried from the top, so a mode that IsPvpPushMode accepts uses PvpResult
        // whatever the later arms say. A mode that fits none has no reward and leaves BattleResult
        // at 0.
        var reward = (GAME_MODE)entry.GameMode switch
        {
            var mode when IsPvpPushMode(mode) => TakeResult(record, entry.PvpResult),
            GmRankBattle => TakeResult(record, entry.RankResult),
            GmFleetBattle => TakeResult(record, entry.FleetResult),
            var mode when GameMatchManager.IsPveExistenceMode(mode) => TakeResult(record, entry.ExistencResult),
            _ => null,
        };
        var paid = record.BattleReward = new(reward);
        record.IsExpertAccount = IsEXAccount(reward);
        (record.Silver, record.BaseSilver) = Amounts(MONEY_TYPE.Silver);
        (record.Honor, record.BaseHonor) = Amounts(MONEY_TYPE.Honor);
        (record.PrivateHonor, record.BasePrivateHonor) = Amounts(MONEY_TYPE.PrivateHonor);

        (int Real, int Base) Amounts(MONEY_TYPE money) => (paid.GetRealMoney(money), paid.GetBaseMoney(money));
    }

    private static reward_detailed? TakeResult(BattleData record, pvp_battle_result result)
    {
        (record.BattleResult, record.MatchLevel) = (result.Win, (int)result.MatchLevel);
        (record.RodazeRiroCount, record.SceneId) = (new(result.BattleCount), (int)result.ScoreDetailed.SceneId);
        (record.LeagueChangeScore, record.LeagueOriginalScore) = (
            result.ChangeScoreLeague,
            (int)result.SourceScoreLeague
        );
        if (record.GameMode == (int)GmChiji)
        {
            record.Rank = (int)result.Rank;
            // The match type is not in the message but comes from PvpBattleResult's static state,
            // and only while the activity exists; otherwise it stays 0.
            if (AnnounceDataManager.sInstance.GetChijiBattleActivity() != null)
                record.MatchType = PvpBattleResult.CurrentMatchType;
        }
        return result.Reward;
    }

    private static reward_detailed? TakeResult(BattleData record, rank_battle_result result)
    {
        (record.BattleResult, record.MatchLevel) = (result.Win, BattleDataManager.FleetMatchLevel);
        (record.RodazeRiroCount, record.SceneId) = (new(result.BattleCount), (int)result.ScoreDetailed.SceneId);
        (record.LeagueChangeScore, record.LeagueOriginalScore) = (
            result.ChangeScoreLeague,
            (int)result.SourceScoreLeague
        );
        (record.LadderScore, record.LadderPersonalScore) = (result.CurrentScore, result.ChangeScore);
        // Looks up the level by the LadderScore set just above. Without a season or a matching
        // level RankLevelScore is left at 0.
        if (Player.LadderRankManager.GetCurrentData()?.GetDataAsScore(record.LadderScore) is { } level)
            record.LadderRankLevelScore = (int)level.RankLevelScore;
        return result.Reward;
    }

    private static reward_detailed? TakeResult(BattleData record, fleet_battle_result result)
    {
        (record.BattleResult, record.MatchLevel) = (result.Win, BattleDataManager.FleetMatchLevel);
        // Has to follow the assignment of BattleResult, which decides the score per member.
        SetFleetScore(record);
        return result.Reward;
    }

    private static reward_detailed? TakeResult(BattleData record, existence_battle_result result)
    {
        // Only the cleared stage counts as won and everything else as lost; a survival battle is
        // never drawn.
        record.BattleResult = result.Stage == PveExistenceBattleResult.ClearedStage ? 1 : 0;
        (record.RodazeRiroCount, record.SceneId) = (new(result.BattleCount), (int)result.ScoreDetailed.SceneId);
        return result.Reward;
    }

    private static void SetFleetScore(BattleData record)
    {
        record.FleetPersonalScore = SystemConfigDataManager.sInstance.GetValue(
            record.BattleResult switch
            {
                > 0 => SYS_GM_E.SysGmFleetBattleScoreWin,
                0 => SYS_GM_E.SysGmFleetBattleScoreFail,
                _ => SYS_GM_E.SysGmFleetBattleScoreDogfall,
            }
        );
        // Each friendly member brings the same score: 30 with 7 friendly members gives 210.
        record.FleetScore = record.FleetPersonalScore * record.BattleMemberList.Count(member => member.IsFriendly);
    }

    /// <summary>
    /// Only the last matching entry decides, so amounts of 50 and then 0 give false. With no reward
    /// or no such entry the comparison is with null, which is false too.
    /// </summary>
    private static bool IsEXAccount(reward_detailed? reward) =>
        reward
            ?.Money.LastOrDefault(money =>
                (MONEY_TYPE)money.MoneyType == MONEY_TYPE.PrivateHonor
                && (REWARD_FROM_TYPE)money.RewardFrom == REWARD_FROM_TYPE.RewardFromExaccount
            )
            ?.MoneyValue > 0;

    /// <summary>
    /// Uses the same formula as the live battle, with the result as the player's side sees it;
    /// IsFriendly turns it round for the enemies.
    /// </summary>
    private static void SetExploit(BattleData record)
    {
        foreach (var member in record.BattleMemberList)
            member.Exploit = Player.BatteData.GetExploit(
                record.BattleResult,
                record.MatchLevel,
                (GAME_MODE)record.GameMode,
                member.Damage,
                member.KillAmount,
                member.TeamplayScore,
                member.Score,
                member.DeadNum,
                member.IsFriendly
            );
        // Sorting waits until the whole list has its merit, because CompareTo reads Exploit.
        record.BattleMemberList.Sort();
    }

    /// <summary>Fills the record, files it and offers it for announcing. A result that does not list the player makes none.</summary>
    private void SetMembersData(BattleData record, battle_result_record_info entry, battle_score_info? score)
    {
        if (score?.MatchMsg is not { } roster)
            return;
        var isSurvival = GameMatchManager.IsPveExistenceMode(entry.GameMode);
        // A survival battle carries its statistics in its own result, the other modes in the score
        // message.
        var statistics = isSurvival ? entry.ExistencResult.BattleInfo : score.ResultBattleInfo;
        // The roster entries are kept beside the described members because saving needs their user
        // data for the profile request.
        var fighters = roster
            .Members.Where(member => member.Side != ObserverSide || !GameMatchManager.IsRoomMode(roster.GameMode))
            .ToList();
        record.BattleMemberList = fighters.ConvertAll(member => DescribeMember(member, score, statistics));
        if (record.BattleMemberList.Find(member => member.IsAvata) is not { } own)
            return;

        TakeOwnFigures(record, own);
        (record.GameMode, record.RoomId) = ((int)entry.GameMode, (int)score.RoomId);
        record.BattleTime = PlayerDataManager
            .GetLocalUTCDateTime(entry.ResultTime)
            .ToString("yyyy.MM.dd HH:mm", CultureInfo.InvariantCulture);
        // Types beyond the array are dropped, as they would index past its end. If a type comes
        // twice, the later amount replaces the earlier.
        foreach (var honour in score.HonorInfo?.Honors.Where(honour => honour.HonorType < record.Honors.Length) ?? [])
            record.Honors[honour.HonorType] = (int)honour.Amount;
        SetBattleData(record, entry);
        SetExploit(record);
        // Bots have no user and the player's own name is known, so neither is asked for.
        if (!isSurvival)
            new SaveBattleData(record, own.TeamId).Save([
                .. fighters.Select(member => member.User).Where(user => user != null && user.UserId != own.UserId),
            ]);
        // Hands over the same object that SaveBattleData holds, so names that arrive later still
        // reach it.
        AddPushData(record);
    }
}
