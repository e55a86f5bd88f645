/*
 * Counts a ship's hits, kills and team play straight into the message Counts, and holds her
 * honours apart. Hits, damage and weapon kills use paired lists of codes and amounts, matched by
 * index, while ship classes and ribbons have a record each. An entry is made when something is
 * first counted under it.
 */
namespace Tidewake.Server.Battles;

/// <summary>What one ship has done in a battle.</summary>
internal sealed class Tally(uint shipId)
{
    private const int CodesPerAmmunition = 100;

    public battle_ship_data_count Counts { get; } = new() { ShipId = shipId };
    public Dictionary<HONOR_TYPE_E, uint> Honours { get; } = [];

    /// <summary>
    /// With group 2 and ammunition 3, a hit counts under codes 2 and 302. Ammunition 0 makes both
    /// codes equal, and Distinct then keeps the hit from counting twice.
    /// </summary>
    public void CountHit(Weapon weapon, BULLET_TYPE ammunition, uint damage)
    {
        // Each group has a total, and a line for each kind of ammunition.
        foreach (
            var code in new[]
            {
                (uint)weapon.Group,
                (uint)(weapon.Group + CodesPerAmmunition * (int)ammunition),
            }.Distinct()
        )
        {
            Add(Counts.WeaponHitType, Counts.WeaponHitAmount, code, 1);
            Add(Counts.WeaponDamageType, Counts.WeaponDamageAmount, code, damage);
        }
    }

    public void CountKill(Warship victim, Weapon? weapon)
    {
        Counts.KillAmount++;
        // Without a weapon the kill still counts in the total and by class.
        if (weapon != null)
            Add(Counts.WeaponKillType, Counts.WeaponKillAmount, (uint)weapon.Group, 1);
        var line = Counts.KillShipAmount.FirstOrDefault(known => known.ShipType == (uint)victim.Class);
        if (line == null)
            Counts.KillShipAmount.Add(line = new() { ShipType = (uint)victim.Class });
        line.ShipNum++;
    }

    public void CountTeamPlay(TEAMPLAY_SCORE_TYPE kind, uint score)
    {
        Counts.TeamPlayScore += score;
        var ribbon = Counts.TeamRibbonList.FirstOrDefault(known => known.RibbonId == (uint)kind);
        if (ribbon == null)
            Counts.TeamRibbonList.Add(ribbon = new() { RibbonId = (uint)kind });
        ribbon.Num++;
    }

    public uint Ribbons(TEAMPLAY_SCORE_TYPE kind) =>
        Counts.TeamRibbonList.FirstOrDefault(known => known.RibbonId == (uint)kind)?.Num ?? 0;

    /// <summary>
    /// Both lists must grow together, since an amount is found by its code's index.
    /// </summary>
    private static void Add(IList<uint> codes, IList<uint> amounts, uint code, uint amount)
    {
        if (codes.IndexOf(code) is >= 0 and var index)
        {
            amounts[index] += amount;
            return;
        }
        codes.Add(code);
        amounts.Add(amount);
    }
}
