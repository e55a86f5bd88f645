namespace Tidewake.Server.Battles;

// A ship's goods: a repair or damage-control kit, used one at a time while the battle runs, and the provisions and
// flags that it takes aboard, also before the start.
internal sealed partial class ShipSkills
{
    private const int RepairItem = 1;
    private const int DamageControlItem = 2;
    internal const int ProvisionItem = 3;
    internal const int FlagItem = 4;

    /// <summary>The provision and flag slots of a ship's goods.</summary>
    private const int ProvisionSlots = 3;
    private const int FlagSlots = 2;

    /// <summary>
    /// Whether the ship may use these items together now; nothing changes. A kit goes alone of its kind and while the
    /// battle runs; provisions and flags also before it starts, as many as the ship has slots for.
    /// </summary>
    public bool Admits(Warship ship, IReadOnlyList<item_info_raw> items)
    {
        var kits = items.Where(item => item.sub_tpye is RepairItem or DamageControlItem).ToList();
        var provisions = items.Count(item => item.sub_tpye == ProvisionItem);
        var flags = items.Count(item => item.sub_tpye == FlagItem);
        if (
            battle.IsOver
            || !ship.IsAfloat
            || ship.IsObserver
            || kits.Count + provisions + flags < items.Count
            || kits.Count > 1
        )
            return false;
        if (kits.Count == 1 && !CanUseKit(ship, kits[0]))
            return false;
        return items.All(item => item.sub_tpye != ProvisionItem || battle.Rules.Effects.ContainsKey(item.effect_id))
            && items.All(item => item.sub_tpye != FlagItem || battle.Rules.Boosters.ContainsKey(item.resource_id))
            && ship.Goods.Count(item => item.sub_tpye == ProvisionItem) + provisions <= ProvisionSlots
            && ship.Goods.Count(item => item.sub_tpye == FlagItem) + flags <= FlagSlots;
    }

    /// <summary>Uses an item that <see cref="Admits"/> let through.</summary>
    public void UseItem(Warship ship, item_info_raw item)
    {
        var effects = battle.Rules.Effects;
        if (item.sub_tpye is ProvisionItem or FlagItem)
        {
            ship.Goods.Add(item);
            // A provision lasts the battle; its effect does not stack, nor does a flag's, which pays at the end.
            if (item.sub_tpye == ProvisionItem && !ship.Buffs.Exists(buff => buff.EffectId == item.effect_id))
                battle.Hull.AddBuff(ship, battle.Hull.BuffFrom(effects[item.effect_id], ship));
            return;
        }
        var kind = item.sub_tpye;
        var effect = effects[item.effect_id];
        ship.ItemsUsed[kind] = ship.ItemsUsed.GetValueOrDefault(kind) + 1;
        var coolDownScale = 1 + ship[AttrItemCdScale] + CommanderSkills.ItemCoolDown(ship, item.id);
        ship.ItemReadyAt[kind] = Now + effect.duration + (item.CD - effect.duration) * coolDownScale;
        var buff = CommanderSkills.Lengthened(
            battle.Hull.BuffFrom(effect, ship),
            effect,
            Now,
            CommanderSkills.Duration(ship, effect.id)
        );
        if (kind == RepairItem)
        {
            ship.Tally.Counts.RepairkitUsedAmount++;
            var rate =
                buff.LifeRate * (1 + ship.Entrant.Ship.repair_factor) * (1 + CommanderSkills.Value(ship, effect.id));
            battle.Hull.AddBuff(ship, buff with { LifeRate = rate });
            return;
        }
        ship.Tally.Counts.FireExtinguisherUsedAmount++;
        battle.Hull.RemoveBuffs(ship, each => each.IsHarm);
        battle.Hull.AddBuff(ship, buff with { Protects = true });
    }

    /// <summary>
    /// A kit bought while the ship has used all that she may of its kind: the bought ones may be used too. One bought
    /// while she still has some is only stored, as the kits she carries come from the store.
    /// </summary>
    public void Restock(Warship ship, item_info_raw item, long count)
    {
        var kind = item.sub_tpye;
        if (kind is not (RepairItem or DamageControlItem) || !ship.IsAfloat || ship.IsObserver)
            return;
        if (ship.ItemsUsed.GetValueOrDefault(kind) >= Allowed(ship, kind))
            ship.KitsBought[kind] = ship.KitsBought.GetValueOrDefault(kind) + (int)Math.Min(count, int.MaxValue);
    }

    private static int Allowed(Warship ship, int kind) =>
        (kind == RepairItem ? ship.Entrant.Ship.consumable_repair : ship.Entrant.Ship.consumable_dc)
        + ship.KitsBought.GetValueOrDefault(kind);

    private bool CanUseKit(Warship ship, item_info_raw item)
    {
        var kind = item.sub_tpye;
        return battle.IsRunning
            && battle.Rules.Effects.ContainsKey(item.effect_id)
            && ship.ItemsUsed.GetValueOrDefault(kind) < Allowed(ship, kind)
            && ship.ItemReadyAt.GetValueOrDefault(kind) <= Now + CoolDownGrace;
    }
}
