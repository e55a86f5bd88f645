/*
 * Turns a reward id into concrete goods and hands them to the features that keep them. Draw takes
 * the id's unweighted design rows outright and rolls among the weighted ones, and Add writes each
 * pick into one reward_detailed. Grant then shows that object to the IRewardTaker features, so
 * nothing is booked here. Draw needs the lookup that OnStart builds.
 */
namespace Tidewake.Server.Players;

/// <summary>Turns the designers' rewards into things, and has each feature book its share.</summary>
public sealed class Rewards(GameServer server) : Feature(server)
{
    /// <summary>
    /// A lookup yields an empty sequence for an unknown id, so such a reward is drawn empty instead
    /// of throwing.
    /// </summary>
    private ILookup<int, reward_info_raw> mEntries = null!;

    /// <summary>
    /// The values of reward_type in the design rows, so the numbers must match that data.
    /// </summary>
    private enum Kind
    {
        Item = 0,
        Money = 1,
        Exp = 2,
        Oil = 3,
        Skill = 4,
        Paint = 6,
        VipExp = 7,
        Equipment = 8,
        PremiumAccount = 10,
        Coupon = 11,
        PassToken = 12,
    }

    /// <returns>What was granted, for the answer that shows it.</returns>
    public reward_detailed Grant(Account account, int rewardId)
    {
        var reward = Draw(rewardId);
        Grant(account, reward);
        return reward;
    }

    /// <summary>
    /// Takers share the one object, so a taker that altered it would alter what later takers and
    /// the caller's answer see.
    /// </summary>
    public void Grant(Account account, reward_detailed reward)
    {
        foreach (var taker in Server.FeaturesThatAre<IRewardTaker>())
            taker.Take(account, reward);
    }

    /// <summary>Grants the one crate that a box of tasks holds.</summary>
    /// <returns>What was granted, for the answer that shows it.</returns>
    public reward_detailed GrantCrate(Account account, task_reward_box_raw box)
    {
        var crate = new reward_detailed
        {
            Item =
            {
                new reward_item_info
                {
                    ItemType = (uint)GOODS_TYPE.GtResource,
                    ItemId = (uint)box.reward,
                    ItemAmount = 1,
                },
            },
        };
        Grant(account, crate);
        return crate;
    }

    /// <summary>Every entry without a weight, and of the weighted ones as many draws as the first of them says.</summary>
    public reward_detailed Draw(int rewardId)
    {
        var reward = new reward_detailed();
        foreach (var entry in mEntries[rewardId].Where(entry => entry.weights <= 0))
            Add(reward, entry);

        var pool = mEntries[rewardId].Where(entry => entry.weights > 0).ToList();
        // Only the first weighted row's reward_num range counts: if it says 2 to 3, two or three
        // draws follow whatever the other rows say. A range of 0 still gives one draw.
        var draws = pool is [var first, ..] ? Math.Max(1, Between(first.reward_num_min, first.reward_num_max)) : 0;
        for (var i = 0; i < draws; i++)
        {
            // The ticket walks down the pool until it turns negative. With weights 30 and 70,
            // ticket 29 becomes -1 at the first entry, while 30 becomes 0 there and -70 at the
            // second. The pool is not reduced, so an entry can be drawn twice.
            var ticket = Chance.Next(pool.Sum(entry => entry.weights));
            Add(reward, pool.First(entry => (ticket -= entry.weights) < 0));
        }
        return reward;
    }

    protected internal override void OnStart() =>
        mEntries = Design.Rows<reward_info_raw>().ToLookup(entry => entry.reward_id);

    /// <summary>
    /// Both ends are included, hence the added 1. A max below min counts as min, so 5 and 0 give 5.
    /// </summary>
    private int Between(int min, int max) => Chance.Next(min, Math.Max(min, max) + 1);

    private void Add(reward_detailed reward, reward_info_raw entry)
    {
        // An amount of 0 in the row still grants 1; money, EXP and oil use figures of their own
        // instead.
        var (id, amount) = (
            (uint)entry.item_id,
            (uint)Math.Max(1, Between(entry.item_amount_min, entry.item_amount_max))
        );
        switch ((Kind)entry.reward_type)
        {
            // Tested before the kind, so a ship with a useable_time is a loan whatever its
            // reward_type. Further down, the Item case could take it and lose the time.
            case var _ when entry is { item_type: (int)GOODS_TYPE.GtShip, useable_time: > 0 }:
                reward.LimitShips.Add(
                    new reward_limit_ship
                    {
                        ShipId = id,
                        Reform = entry.refrom != 0,
                        UseableTime = (uint)entry.useable_time,
                    }
                );
                break;
            case Kind.Money:
                reward.Money.Add(
                    new reward_money_info { MoneyType = (uint)entry.money_type, MoneyValue = entry.money_amount }
                );
                break;
            case Kind.Exp:
                reward.Exp += (uint)entry.exp;
                break;
            case Kind.Oil:
                reward.ShipFuel += (uint)entry.ship_fuel;
                break;
            case Kind.Skill:
                reward.Skills.Add(
                    new reward_skill_info { SkillId = (uint)entry.skill_id, SkillNum = (uint)entry.skill_amount }
                );
                break;
            case Kind.Paint:
                reward.Paints.Add(
                    new reward_global_paint { PaintId = (uint)entry.paint_id, LimitTime = (uint)entry.paint_time }
                );
                break;
            case Kind.VipExp:
                reward.VipExp += amount;
                break;
            case Kind.Equipment:
                reward.Equips.Add(new reward_equipment_info { EquipmentId = id, Num = amount });
                break;
            case Kind.PremiumAccount:
                reward.ExaccountTime.Add((uint)entry.exaccount_time);
                break;
            case Kind.Coupon:
                reward.Coupons.Add(
                    new reward_coupon
                    {
                        ItemId = id,
                        ConfigId = (uint)(Use<Inventory>().Find(entry.item_id)?.sub_tpye ?? 0),
                        LimitTime = (uint)entry.useable_time,
                    }
                );
                break;
            // The second label catches a reward_type without a case above, provided item_type is
            // set; with neither, the entry adds nothing.
            case Kind.Item or Kind.PassToken:
            case var _ when entry.item_type != 0:
                reward.Item.Add(
                    new reward_item_info
                    {
                        ItemType = entry.item_type == 0 ? (uint)GOODS_TYPE.GtResource : (uint)entry.item_type,
                        ItemId = id,
                        ItemAmount = amount,
                    }
                );
                break;
        }
    }
}
