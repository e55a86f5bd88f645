/*
 * Turns a pushed battle_result_record into local state and then answers it. ReceiveResultRecord
 * makes one BattleData per entry, fills it through SetBattleHistoryData unless the player is
 * observing, and hands the entry to the running battle or, when there is none, to the stored
 * survival result. After the loop it sends the battle indexes back and raises OnReceiveResult.
 * mPushDataList is a separate queue: AddPushData fills it and raises OnAddNewPushData, while
 * ResultPushBar copies it and takes records out through RemovePushData. The reward and mode
 * helpers are static and touch none of this state.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>
/// Takes the results of finished battles, which the server pushes until they are acknowledged: files them in the
/// history, hands the running battle its own, and queues the others to be announced in the harbour.
/// </summary>
public partial class BattleResultPushDataManager : RuntimeDataManager
{
    /// <summary>The currencies that are listed among a reward's items. Some count only when an event dropped them.</summary>
    private static readonly (GameItemType Item, MONEY_TYPE Money, bool IsDropOnly)[] sRewardCurrencies =
    [
        (GameItemType.GOLD, MONEY_TYPE.Gold, true),
        (GameItemType.HONOR, MONEY_TYPE.Honor, true),
        (GameItemType.LADDER, MONEY_TYPE.Ladder, false),
        (GameItemType.SLIVER, MONEY_TYPE.Silver, true),
        (GameItemType.FLEET_MONEY, MONEY_TYPE.Fleet, false),
        (GameItemType.PRIVATEHONOR, MONEY_TYPE.PrivateHonor, true),
    ];

    public Action<BattleData>? OnAddNewPushData;
    /// <summary>
    /// Raised once per non-empty push, after the whole batch is handled, and for observers too.
    /// </summary>
    public Action? OnReceiveResult;

    /// <summary>The last survival result that came outside a battle.</summary>
    public PveExistenceBattleResult? PveExistenceBattleResult;

    private readonly List<BattleData> mPushDataList = [];

    /// <summary>Results still to be announced, the oldest first.</summary>
    public List<BattleData> PushDataList => mPushDataList;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static BattleManager? Battle => BattleManager.sInstance;

    public static bool IsRandomPvpMode(GAME_MODE mode) => GameMatchManager.IsRandomPvpMode(mode);

    public static bool IsPvpPushMode(GAME_MODE mode) =>
        GameMatchManager.IsCaptureMode(mode) || mode is GmTeamMachine or GmReborn or GmChiji;

    /// <summary>
    /// Tests by enum order: GOLD, PRIVATEHONOR and whatever is numbered between them are refused. A
    /// new item type numbered inside that range would vanish from the reward list unless
    /// sRewardCurrencies names it.
    /// </summary>
    public static bool IsAvailableType(int itemType) =>
        (GameItemType)itemType is < GameItemType.GOLD or > GameItemType.PRIVATEHONOR;

    public static List<GameItemBase> SelectBattleRewardItem(GameItemBase[] items, RewardDetailed reward)
    {
        // Currencies are taken out here and put back below as totals from the reward, so an amount
        // is not listed twice.
        var shown = items.Where(item => IsAvailableType((int)item.ItemType)).ToList();
        foreach (var (item, money, isDropOnly) in sRewardCurrencies)
        {
            // A drop-only currency counts just the part that came from an event drop. If a reward
            // totals 500 gold of which 80 was dropped, 80 is listed; with no drop the amount is 0
            // and gold is left out.
            var amount = isDropOnly
                ? reward.GetRewardTotalMoney(money, REWARD_FROM_TYPE.ReeardFromActiveDrop)
                : reward.GetRewardTotalMoney(money);
            if (amount > 0)
                shown.Add(new(0, item, amount));
        }
        return shown;
    }

    public override void RegisterMessage() => Listen<battle_result_record>(ReceiveResultRecord);

    public override void Clear()
    {
        base.Clear();
        mPushDataList.Clear();
        PveExistenceBattleResult = null;
    }

    /// <summary>
    /// Removes the first record with this room id. With no match Find gives null, and removing null
    /// leaves the list as it was.
    /// </summary>
    public void RemovePushData(int roomId) =>
        mPushDataList.Remove(mPushDataList.Find(battle => battle.RoomId == roomId)!);

    public void ReceiveResultRecord(battle_result_record push)
    {
        if (push.Data.Count == 0)
            return;
        // With no running battle or no own ship this is false, so the results are filed and
        // acknowledged as a player's.
        var isObserver = Battle?.AvatarShip is { } avatar && avatar.IsObserverInRoomMode();
        foreach (var entry in push.Data)
        {
            Log.Info(isObserver ? "--Observer ReceiveResultRecord" : "--Non Observer ReceiveResultRecord");
            var record = new BattleData();
            if (!isObserver)
                SetBattleHistoryData(record, entry);
            // The mode is only a first filter; SetCurrentBattleResult also compares the room,
            // since an entry may belong to another battle of the same mode.
            if (Battle is { } battle && (GAME_MODE)entry.GameMode == Player.BatteData.GameMode)
                SetCurrentBattleResult(battle, record, entry);
            else if (Battle == null && GameMatchManager.IsPveExistenceMode(entry.GameMode))
                SetPushPveExistenceBattleResult(record, entry);
        }
        // Observers leave the results unacknowledged, as they have not filed them either. The
        // removal goes out only after the loop, when each entry has been handled.
        if (!isObserver)
            SendForRemoveResultRecord(push.Data.Select(entry => entry.BattleIndex));
        OnReceiveResult?.Invoke();
    }

    private static void SendForRemoveResultRecord(IEnumerable<uint> indexes) =>
        NetworkManager.sInstance.Send(new battle_result_remove { Indexs = { indexes } });

    /// <summary>
    /// The random PvP test comes first and so wins over the modes named below it. Where the mode
    /// has no case, or its result is absent from the entry, the record keeps the id it had.
    /// </summary>
    private static void SetCurrentBattleId(BattleData record, battle_result_record_info entry) =>
        record.BattleId = (GAME_MODE)entry.GameMode switch
        {
            var mode when IsRandomPvpMode(mode) => entry.PvpResult?.BattleId,
            GmFleetBattle => entry.FleetResult?.BattleId,
            GmPveCoop => entry.CoopResult?.BattleId,
            GmRankBattle => entry.RankResult?.BattleId,
            GmPveRaid => entry.RaidResult?.BattleId,
            GmPveSinglePlayer => entry.PveResult?.BattleId,
            _ => null,
        } ?? record.BattleId;

    /// <summary>
    /// Each branch needs both the mode and a score from the current room; an entry that meets none
    /// of them changes nothing. TakeScore acts as well as tests: it passes on the battle info, so
    /// that OnBattleInfo runs before the mode's own result handler. Raids use the plain room test
    /// and send no battle info.
    /// </summary>
    private static void SetCurrentBattleResult(BattleManager battle, BattleData record, battle_result_record_info entry)
    {
        var mode = (GAME_MODE)entry.GameMode;
        var campaign = Player.PveRuntimeDataManager;
        if (IsRandomPvpMode(mode) && TakeScore(entry.PvpResult?.ScoreDetailed))
            battle.OnPvpBattleResult(entry.PvpResult!);
        else if (mode == GmFleetBattle && TakeScore(entry.FleetResult?.ScoreDetailed))
            battle.OnFleetBattleResult(entry.FleetResult!);
        else if (mode == GmRankBattle && TakeScore(entry.RankResult?.ScoreDetailed))
            battle.OnLadderRankBattleResult(entry.RankResult!);
        else if (mode == GmPveRaid && IsOfThisRoom(entry.RaidResult?.ScoreDetailed))
            campaign.OnRaidBasttleResult(entry.RaidResult!);
        else if (mode == GmPveSinglePlayer && TakeScore(entry.PveResult?.ScoreDetailed))
            campaign.OnPveBattleResult(entry.PveResult!);
        else if (
            GameMatchManager.IsPveExistenceMode(mode)
            && entry.ExistencResult is { } survival
            && IsOfThisRoom(survival.ScoreDetailed)
        )
        {
            battle.OnBattleInfo(survival.BattleInfo);
            battle.OnPveExistenceBattleResult(survival);
            // SetCurrentBattleId names no survival mode, so the id is set here.
            record.BattleId = survival.BattleId;
        }

        static bool IsOfThisRoom(battle_score_info? score) =>
            score != null && (int)score.RoomId == Player.BatteData.RoomId;

        bool TakeScore(battle_score_info? score)
        {
            var isOurs = IsOfThisRoom(score);
            if (isOurs)
                battle.OnBattleInfo(score!.ResultBattleInfo);
            return isOurs;
        }
    }

    /// <summary>
    /// Only the PvP push, ranked and fleet modes supply a score for the members. Co-op, raid and
    /// single-player records get their battle id but a null score.
    /// </summary>
    private void SetBattleHistoryData(BattleData record, battle_result_record_info entry)
    {
        SetCurrentBattleId(record, entry);
        SetMembersData(
            record,
            entry,
            (GAME_MODE)entry.GameMode switch
            {
                var mode when IsPvpPushMode(mode) => entry.PvpResult?.ScoreDetailed,
                GmRankBattle => entry.RankResult?.ScoreDetailed,
                GmFleetBattle => entry.FleetResult?.ScoreDetailed,
                _ => null,
            }
        );
    }

    /// <summary>
    /// Runs only while no battle exists, on a record that SetBattleHistoryData has already been
    /// through. When a push holds several survival results, the last one stays in
    /// PveExistenceBattleResult.
    /// </summary>
    private void SetPushPveExistenceBattleResult(BattleData record, battle_result_record_info entry)
    {
        if (entry.ExistencResult is not { } result)
            return;
        PveExistenceBattleResult = new(result);
        SetMembersData(record, entry, result.ScoreDetailed);
    }

    /// <summary>
    /// Mode and room must both match for a record to be held back; one from the same mode but
    /// another room is queued. The record joins the list before the event, so a listener that reads
    /// PushDataList finds it there.
    /// </summary>
    private void AddPushData(BattleData record)
    {
        // The battle that is on the screen shows its own result.
        if (
            Battle != null
            && record.GameMode == (int)Player.BatteData.GameMode
            && record.RoomId == Player.BatteData.RoomId
        )
            return;
        mPushDataList.Add(record);
        OnAddNewPushData?.Invoke(record);
    }
}
