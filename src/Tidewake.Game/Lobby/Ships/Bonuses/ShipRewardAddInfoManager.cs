/*
 * Keeps the announced bonuses and adds up those that apply to a ship's first win. Each message
 * replaces the whole list, and GetFirstWinReward works from that list and the server's clock.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The reward bonuses that the server has announced.</summary>
public partial class ShipRewardAddInfoManager : RuntimeDataManager
{
    public List<RewardAddInfo> InfoList = [];

    public void UpdateShipRewardDataList(exp_plus_data message)
    {
        InfoList.Clear();
        foreach (var entry in message.Data)
        {
            // The list has just been cleared, so a match can only be an earlier entry of this
            // message with the same ID, which the later one updates.
            var bonus = InfoList.Find(known => known.ID == (int)entry.Id);
            if (bonus == null)
                InfoList.Add(bonus = new());
            bonus.UpdateData(entry);
        }
    }

    /// <summary>The sum of the first-win bonuses that the ship would get now; null when there is none.</summary>
    public RewardAddInfo? GetFirstWinReward(ShipData ship)
    {
        long now = NetworkManager.sInstance.ServerUTCTime;
        var isPremium = ship.CurrentLevelInfo.IsGoldShip || ship.BaseInfo?.TechTree is { IsLimitedShip: true };
        RewardAddInfo? total = null;
        foreach (var bonus in InfoList)
        {
            // Both ends of the time window are excluded: with start 100 and end 200, a bonus
            // counts from 101 to 199.
            if (
                bonus is not { Type: (int)EXP_PLUS_TYPE.FirstWin, Status: not 0 }
                || now <= bonus.StartTime
                || now >= bonus.EndTime
                || !bonus.FirstWinIsAvailable(ship)
            )
                continue;
            // Created at the first match, so null stays distinct from a total of zero.
            total ??= new();
            total.Exp += bonus.Exp;
            total.Honor += bonus.Honor;
            total.Gold += bonus.Gold;
            total.Silver += bonus.Silver;
            total.LeagueScore += bonus.GetLeagueScore(ship.CurrentLevelInfo.DescLevel);
            if (isPremium)
                total.LeagueScore += bonus.GoldShipBuff(total.LeagueScore);
        }
        return total;
    }
}
