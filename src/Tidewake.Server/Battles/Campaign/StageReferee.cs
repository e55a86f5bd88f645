/*
 * Turns the state of a battle into star progress and, at its end, into rewards. Describe judges
 * every condition for both paths: OnSecond, which OnSunk also calls, broadcasts its result with
 * isOver false, and Settle turns its verdict with isOver true into a mask, pay and the campaign
 * record. Only sinkings are tallied here, in mCounts; the rest is read afresh from the battle, so
 * a sinking must reach OnSunk before Settle to count.
 */
namespace Tidewake.Server.Battles;

/// <summary>Counts a stage's star conditions as its battle goes, tells the player each change, and pays the stars.</summary>
internal sealed class StageReferee(
    Campaign campaign,
    raid_info_raw stage,
    IReadOnlyList<StarCondition> conditions,
    Account player
) : IBattleReferee
{
    private const int FullHull = 100;

    /// <summary>
    /// Runs parallel to conditions by index; slots of kinds other than the two sinking ones stay 0.
    /// </summary>
    private readonly int[] mCounts = new int[conditions.Count];
    private raid_star_update? mLastTold;

    public void OnSecond(Battle battle)
    {
        var update = Describe(battle, isOver: false);
        // Compares by content, which works because Describe builds a new message on each call.
        if (mLastTold != null && mLastTold.Equals(update))
            return;
        mLastTold = update;
        battle.Broadcast(update);
    }

    public void OnSunk(Battle battle, Warship ship, Warship? killer)
    {
        if (ship.Side == PlayerSide(battle))
            return;
        foreach (var (i, condition) in conditions.Index())
        {
            if (condition.Kind == StarKind.Sink || (condition.Kind == StarKind.SinkListed && IsListed(condition, ship)))
                mCounts[i]++;
        }
        OnSecond(battle);
    }

    public void Settle(Battle battle, Seat seat, Account account, battle_result_record_info record)
    {
        var hasWon = battle.Winner == seat.Ship.Side;
        var mask = 0u;
        if (hasWon)
        {
            // Bit i stands for condition i: with the first and third met, the mask is 1 + 4 = 5
            // and the stars are 2. A lost battle keeps mask 0.
            foreach (var (i, status) in Describe(battle, isOver: true).StarStatus.Index())
                mask |= status.Success ? 1u << i : 0;
        }
        var stars = (uint)System.Numerics.BitOperations.PopCount(mask);
        // Asked before Record runs below, so the answer cannot already include this win.
        var isFirstClear = hasWon && stars > 0 && !campaign.HasCleared(account, stage.id, stage.difficulty);
        var result = new raid_battle_result
        {
            RaidId = (uint)stage.id,
            Difficulty = (uint)stage.difficulty,
            Star = stars,
            StarMask = mask,
            UseTime = (uint)MathF.Max(battle.Now, 0),
            BattleCount = seat.Ship.Tally.Counts,
            BattleId = battle.Guid,
            ScoreDetailed = battle.ScoreDetails(seat),
        };
        if (hasWon && stars > 0)
            result.Reward = campaign.PayStage(account, stage);
        if (isFirstClear && stage.first_reward != 0)
            result.FirstReward = campaign.PayFirstClear(account, stage);
        record.RaidResult = result;
        campaign.Record(account, stage, (int)stars);
    }

    private raid_star_update Describe(Battle battle, bool isOver)
    {
        var update = new raid_star_update();
        var ship = battle.Seats.Find(seat => seat.AccountId == player.Id)?.Ship;
        foreach (var (i, condition) in conditions.Index())
        {
            // Fractions are cut off: a hull of 1999 out of 4000 counts as 49 and misses a need of
            // 50, while 300.9 seconds still count as 300.
            var (current, need) = condition.Kind switch
            {
                StarKind.Win => (isOver && battle.Winner == ship?.Side ? 1 : 0, 1),
                StarKind.WinWithin => ((int)MathF.Max(battle.Now, 0), condition.NeedAmount),
                StarKind.KeepHull => (
                    ship == null ? 0 : (int)(ship.Life * FullHull / ship.MaxLife),
                    condition.NeedAmount
                ),
                _ => (mCounts[i], condition.NeedAmount),
            };
            // Both winning kinds stay unmet until the battle is over. KeepHull without an end
            // check can show as met and be lost again as the hull falls.
            var isMet = condition.Kind switch
            {
                StarKind.Win => current >= 1,
                StarKind.WinWithin => isOver && battle.Winner == ship?.Side && current <= need,
                StarKind.KeepHull => (!condition.IsEndCheck || isOver) && current >= need,
                _ => current >= need,
            };
            // Index counts from 1 here, whereas the mask in Settle counts its bits from 0.
            update.StarStatus.Add(
                new raid_star_status
                {
                    Index = (uint)i + 1,
                    CurVal = (uint)Math.Max(current, 0),
                    NeedVal = (uint)need,
                    Success = isMet,
                }
            );
        }
        return update;
    }

    /// <summary>
    /// Takes the first seat's side for all players; with no seats it falls back to the first side.
    /// </summary>
    private static int PlayerSide(Battle battle) => battle.Seats.FirstOrDefault()?.Ship.Side ?? Sides.Both[0];

    private static bool IsListed(StarCondition condition, Warship ship) =>
        ship.Entrant.Bot is { } bot && condition.NpcIds.Contains(bot.id);
}
