/*
 * Turns the server's battle replies into statistics for another player. UpdateInfo and
 * UpdateRankInfo replace the totals and the per-ship list with newly built RodazeRiroInfo objects,
 * then renew the expiry time, so nothing is merged with earlier figures. The RodazeRiroInfo
 * constructors differ by reply, but each passes its raw counts through SetResults and SetKills.
 * SetResults also derives the battle count, win rate and average damage, so it has to run before
 * anything that reads BattleAmount.
 */
namespace Tidewake.Game.Account;

public partial class UserInfo
{
    public class BattleInfo : ExpiringInfo
    {
        public RodazeRiroInfo TotalRodazeRiroInfo = new();
        public List<RodazeRiroInfo> RodazeRiroInfoList = [];
        public user_honor_info? HonorInfo;

        internal void UpdateInfo(query_pvp_battle_info info)
        {
            TotalRodazeRiroInfo = new RodazeRiroInfo(info);
            RodazeRiroInfoList = RodazeRiroInfo.ListByShip(info.ShipInfo);
            HonorInfo = info.HonorInfo;
            UpdateExpireTime();
        }
    }

    public class LadderRankBattleInfo : ExpiringInfo
    {
        public RodazeRiroInfo TotalRodazeRiroInfo = new();
        public List<RodazeRiroInfo> RodazeRiroInfoList = [];

        public void UpdateRankInfo(query_rank_battle_info info)
        {
            TotalRodazeRiroInfo = new RodazeRiroInfo(info);
            RodazeRiroInfoList = RodazeRiroInfo.ListByShip(info.ShipInfo);
            UpdateExpireTime();
        }

        /// <summary>
        /// The result shares the totals object and the list with this one instead of copying them.
        /// A later UpdateRankInfo assigns new objects here, so an earlier result keeps the old
        /// figures. HonorInfo stays null and the expiry time is not carried over.
        /// </summary>
        public BattleInfo ConvertToBattleInfo() =>
            new() { TotalRodazeRiroInfo = TotalRodazeRiroInfo, RodazeRiroInfoList = RodazeRiroInfoList };
    }

    /// <summary>Battle statistics: a player's totals, or those of one ship.</summary>
    public class RodazeRiroInfo
    {
        private const float MilesPerUnit = 0.0038569113f;

        /// <summary>
        /// Set only by the per-ship constructor; it stays 0 in totals.
        /// </summary>
        public int ShipId;
        public int BattleAmount;
        /// <summary>
        /// A fraction from 0 to 1, not a percentage; it stays 0 without battles.
        /// </summary>
        public float WinRate;
        public int KillAmount;
        public float Mileage;
        public int WinAmount;
        public int FailAmount;
        public int DogfallAmount;
        public int BeKillAmount;
        public int MaxKillAmount;
        public int MvpAmount;
        public ulong DamageTotal;

        /// <summary>The average damage of a battle.</summary>
        public ulong SingleFieldDamage;
        public float AverageShipLevel;
        public uint LoginOnlineTotal;

        /// <summary>The average number of battles a day.</summary>
        public uint TodayBattleAmount;
        /// <summary>
        /// The zero-based place in the server's ship list, filled in by ListByShip.
        /// </summary>
        public int Index;

        public RodazeRiroInfo() { }

        public RodazeRiroInfo(query_pvp_battle_info info)
        {
            // A reply without ship info counts as an empty list, which gives zero damage and a
            // zero average tier.
            IEnumerable<pvp_battle_ship_info> ships = info.ShipInfo?.BattleShipInfo ?? [];
            // The results come from the reply's own totals, while the damage is summed over its
            // ships.
            SetResults(
                info.WinAmount,
                info.FailAmount,
                info.DogfallAmount,
                ships.Aggregate(0UL, (sum, ship) => sum + ship.SumDamage)
            );
            SetKills(info.KillAmount, info.BekillAmount, info.MaxKillAmount, info.MvpAmount);
            Mileage = info.Mileage * MilesPerUnit;
            AverageShipLevel = AverageTier(ships);
            LoginOnlineTotal = info.LoginOnlineTotal;
            // BattleAmount was set by SetResults above. The integer division drops the remainder,
            // so 25 battles over 10 give 2, and the test for zero prevents a division by zero.
            TodayBattleAmount = LoginOnlineTotal == 0 ? 0 : (uint)BattleAmount / LoginOnlineTotal;
        }

        public RodazeRiroInfo(pvp_battle_ship_info info)
        {
            ShipId = (int)info.ShipId;
            SetResults(info.WinAmount, info.FailAmount, info.DogfallAmount, info.SumDamage);
            SetKills(info.KillAmount, info.DeadAmount, info.MaxKillAmount, info.MvpAmount);
        }

        /// <summary>
        /// This reply brings its own damage total, so no ships are summed. Mileage, average tier
        /// and the daily figures keep their zeros.
        /// </summary>
        public RodazeRiroInfo(query_rank_battle_info info)
        {
            SetResults(info.WinAmount, info.FailAmount, info.DogfallAmount, info.DamageTotal);
            SetKills(info.KillAmount, info.DeadAmount, info.MaxKillAmount, info.MvpAmount);
        }

        internal static List<RodazeRiroInfo> ListByShip(query_pvp_battle_ship_info? ships) =>
            [.. ships?.BattleShipInfo.Select((ship, index) => new RodazeRiroInfo(ship) { Index = index }) ?? []];

        /// <summary>
        /// Weights each tier by how often the ship was used: tier 5 used 10 times and tier 8 used
        /// 30 times give (50 + 240) / 40 = 7.25. Ships whose tier is unknown count on neither side
        /// of the division.
        /// </summary>
        private static float AverageTier(IEnumerable<pvp_battle_ship_info> ships)
        {
            var (tiers, uses) = (0L, 0L);
            foreach (var ship in ships)
                if (TierOf(ship.ShipId) is { } tier)
                    (tiers, uses) = (tiers + tier * ship.UseAmount, uses + ship.UseAmount);
            return uses == 0 ? 0 : (float)tiers / uses;
        }

        private void SetResults(uint wins, uint losses, uint draws, ulong damage)
        {
            (WinAmount, FailAmount, DogfallAmount, DamageTotal) = ((int)wins, (int)losses, (int)draws, damage);
            BattleAmount = WinAmount + FailAmount + DogfallAmount;
            // Without battles the rate and the average keep their zeros, and no division by zero
            // takes place.
            if (BattleAmount < 1)
                return;
            // Draws count as battles: 6 wins, 3 losses and 1 draw give 0.6. The cast keeps the
            // division from being done in integers.
            WinRate = (float)WinAmount / BattleAmount;
            // Rounds up, so 1000 damage in 3 battles shows as 334.
            SingleFieldDamage = (ulong)MathF.Ceiling((float)DamageTotal / BattleAmount);
        }

        private void SetKills(uint kills, uint deaths, uint mostKills, uint mvps) =>
            (KillAmount, BeKillAmount, MaxKillAmount, MvpAmount) = ((int)kills, (int)deaths, (int)mostKills, (int)mvps);
    }
}
