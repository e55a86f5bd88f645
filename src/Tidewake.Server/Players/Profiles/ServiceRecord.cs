/*
 * Accumulates a player's battle statistics in the message types that profiles send out. Add takes
 * the result of one battle and brings the ship's figures, the lifetime totals, the rankings and
 * the honours up to date, in an order that matters because the rankings copy from the totals.
 * BeginDay clears the figures of the day and leaves the lifetime ones alone.
 */
namespace Tidewake.Server.Players;

/// <summary>A player's battle statistics.</summary>
[Stored("service record")]
public sealed class ServiceRecord
{
    public query_pvp_battle_info Battles = new() { ShipInfo = new(), HonorInfo = new() };
    public query_pvp_battle_rank_info Rankings = new();

    /// <summary>
    /// AddToTotals has to run before AddToRankings, which copies its results; the other way round,
    /// the rankings would lag one battle behind.
    /// </summary>
    public void Add(BattleFeat feat)
    {
        AddToShip(feat);
        AddToTotals(feat);
        AddToRankings(feat);
        foreach (var honour in feat.Honours)
        {
            // A first honour of its type is stored as a clone, because later battles add to the
            // stored amount and would otherwise change the feat's own entry.
            if (Battles.HonorInfo.Honors.Find(known => known.HonorType == honour.HonorType) is { } known)
                known.Amount += honour.Amount;
            else
                Battles.HonorInfo.Honors.Add(honour.Clone());
        }
    }

    /// <summary>
    /// Only the Today figures of the rankings restart; the day itself is added to LoginOnlineTotal,
    /// so a second call on one day would count it twice.
    /// </summary>
    public void BeginDay()
    {
        Rankings.TodayBattleAmount =
            Rankings.TodayWinAmount =
            Rankings.TodayKill =
            Rankings.TodayDead =
            Rankings.TodayDamage =
                0;
        Rankings.TodayDestroyerDamage =
            Rankings.TodayCruiserDamage =
            Rankings.TodayRodazeriroDamage =
            Rankings.TodayCarrierDamage =
                0;
        Battles.LoginOnlineTotal++;
    }

    private static uint One(bool counts) => counts ? 1u : 0;

    /// <summary>
    /// HasWon has three states, and null counts as a draw, so each battle raises just one of the
    /// win, fail and dogfall counts.
    /// </summary>
    private void AddToShip(BattleFeat feat)
    {
        var ships = Battles.ShipInfo.BattleShipInfo;
        if (ships.Find(known => known.ShipId == feat.ShipId) is not { } ship)
            ships.Add(ship = new pvp_battle_ship_info { ShipId = feat.ShipId });
        // The increment comes first, so both fields hold the number of battles with this battle
        // included.
        ship.SumDamageAmount = ++ship.UseAmount;
        ship.SumDamage += feat.Damage;
        ship.WinAmount += One(feat.HasWon == true);
        ship.FailAmount += One(feat.HasWon == false);
        ship.DogfallAmount += One(feat.HasWon == null);
        ship.KillAmount += feat.Kills;
        ship.MaxKillAmount = Math.Max(ship.MaxKillAmount, feat.Kills);
        ship.DeadAmount += One(feat.WasSunk);
        ship.MvpAmount += One(feat.WasBest);
    }

    private void AddToTotals(BattleFeat feat)
    {
        Battles.BattleAmount++;
        Battles.DamageTotal += feat.Damage;
        Battles.WinAmount += One(feat.HasWon == true);
        Battles.FailAmount += One(feat.HasWon == false);
        Battles.DogfallAmount += One(feat.HasWon == null);
        // Both counts already include this battle, so the divisor is at least 1. The cast keeps
        // the fraction: 3 wins in 4 battles give 0.75. Draws lower the rate as losses do.
        Battles.WinRate = (float)Battles.WinAmount / Battles.BattleAmount;
        Battles.KillAmount += feat.Kills;
        Battles.MaxKillAmount = Math.Max(Battles.MaxKillAmount, feat.Kills);
        Battles.BekillAmount += One(feat.WasSunk);
        Battles.MvpAmount += One(feat.WasBest);
        Battles.Mileage += feat.Distance;
    }

    /// <summary>
    /// Lifetime counts are overwritten with the totals, while the Today figures and the damage by
    /// class are summed here, battle by battle.
    /// </summary>
    private void AddToRankings(BattleFeat feat)
    {
        (Rankings.BattleAmount, Rankings.WinAmount, Rankings.DamageTotal) = (
            Battles.BattleAmount,
            Battles.WinAmount,
            Battles.DamageTotal
        );
        (Rankings.KillAmount, Rankings.DeadAmount) = (Battles.KillAmount, Battles.BekillAmount);
        Rankings.TodayBattleAmount++;
        Rankings.TodayWinAmount += One(feat.HasWon == true);
        Rankings.TodayKill += feat.Kills;
        Rankings.TodayDead += One(feat.WasSunk);
        Rankings.TodayDamage += feat.Damage;
        Rankings.DestroyerDamage += DamageAs(ShipClass.Destroyer);
        Rankings.TodayDestroyerDamage += DamageAs(ShipClass.Destroyer);
        Rankings.CruiserDamage += DamageAs(ShipClass.Cruiser);
        Rankings.TodayCruiserDamage += DamageAs(ShipClass.Cruiser);
        Rankings.RodazeriroDamage += DamageAs(ShipClass.Battleship);
        Rankings.TodayRodazeriroDamage += DamageAs(ShipClass.Battleship);
        Rankings.CarrierDamage += DamageAs(ShipClass.Carrier);
        Rankings.TodayCarrierDamage += DamageAs(ShipClass.Carrier);

        // Yields the damage for the class of the ship used and 0 for the others, so one battle
        // adds to one class at most.
        uint DamageAs(ShipClass kind) => feat.Class == kind ? feat.Damage : 0;
    }
}
