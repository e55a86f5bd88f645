/*
 * Handles three ways to improve an owned ship: raising a reform line by one level, adding a star
 * and choosing a trait. Each handler finds the ship through OwnedShips.Owned, checks the request,
 * charges for it, changes the ship and ends in Conclude, which pushes the ship and answers. Reform
 * and AddStar share the FirstReform counter, so whichever is used first consumes the free upgrade
 * for both.
 */
using static Client.GOODS_OPERATE_RESULT;

namespace Tidewake.Server.Ships;

/// <summary>Sells what makes a ship better: reform levels, stars and the elite trait.</summary>
public sealed class Reforms(GameServer server) : Feature(server)
{
    private const int FreeReformType = 10;

    private ShipTables Tables => Use<ShipTables>();

    [Handles]
    private void Reform(Session session, update_reform_ship request)
    {
        var account = session.Account;
        var ship = OwnedShips.Owned(account, request.ShipId);
        // A type for which the ship has no line leaves a default value with Type 0, which the next
        // check turns away.
        var line = Array.Find(Tables.ReformLines(ship.Id), line => line.Type == request.ReformType);
        Require(line.Type != 0 && !request.UpdateMax, GorInvalidArgument);
        // This is the level to be reached, one above the present one, and the step looked up next
        // is the price of reaching it.
        var level = Tables.ReformLevel(ship, line) + 1;
        var step = Tables.ReformStep(ship.Id, line.Type, level);
        Require(level <= line.MaxLevel && step is not null, GorShipReformLevelFull);

        var isFirst = Use<Counters>().Get(account, ROLE_SINGLE_FUNCD_ID.FirstReform) == 0;
        // The first reform is free only on the line of FreeReformType. On another line it is
        // charged, and the counter is set all the same.
        if (!isFirst || line.Type != FreeReformType)
            Charge(account, step, request.CostGlod);
        if (isFirst)
            Use<Counters>().Set(account, ROLE_SINGLE_FUNCD_ID.FirstReform, 1);
        ship.Reforms[line.Type] = level;
        Conclude(session, request, ship, reformsChanged: true);
    }

    // A star costs what the row of the ship's present star level asks: silver and items, or gold alone. The first upgrade
    // is free, as the first reform is. A premium or limited ship has every star already.
    [Handles]
    private void AddStar(Session session, update_star_ship request)
    {
        var account = session.Account;
        var ship = OwnedShips.Owned(account, request.ShipId);
        var levels = Tables.Levels(ship.Id);
        Require(!Tables.IsPremium(ship.Id) && !ship.IsLimited, GorShipStarLevelFull);
        // The present level must stay below both the stated maximum and the number of level rows.
        // With a LevelMax of 5 but four rows, a ship at level 4 is refused.
        Require(ship.StarLevel < levels[0].LevelMax && ship.StarLevel < levels.Count, GorShipStarLevelFull);
        // The price row must be read before StarLevel rises, or the ship would pay for the step
        // after this one.
        var price = Tables.Level(ship);
        var isFirst = Use<Counters>().Get(account, ROLE_SINGLE_FUNCD_ID.FirstReform) == 0;
        if (!isFirst)
            ChargeStar(account, price, request.CostGlod);
        else
            Use<Counters>().Set(account, ROLE_SINGLE_FUNCD_ID.FirstReform, 1);
        ship.StarLevel++;
        Conclude(session, request, ship);
    }

    private void ChargeStar(Account account, ship_info_raw price, bool inGold)
    {
        if (inGold)
        {
            Use<Wallet>().Charge(account, MONEY_TYPE.Gold, price.gold_spend);
            return;
        }
        // The items are counted before the silver is charged, so a player with 2 of 3 needed items
        // loses nothing.
        Require(Use<Inventory>().Count(account, price.Item_code) >= price.Item_cost, GorGoodsNotEnough);
        Use<Wallet>().Charge(account, MONEY_TYPE.Silver, price.Up_cost);
        if (price.Item_cost > 0)
            Use<Inventory>().Take(account, price.Item_code, price.Item_cost);
    }

    // The first choice is free.
    [Handles]
    private void ChooseTrait(Session session, select_reform_traits_req request)
    {
        var ship = OwnedShips.Owned(session.Account, request.ShipId);
        var traitId = (int)request.TraitsId;
        Require(Tables.IsElite(ship), GorShipReformLevelNotFull);
        // The trait must be listed in the ship's level row and differ from the present one, so
        // nobody pays for a choice that changes nothing.
        Require(
            traitId != ship.TraitId && ShipTables.Numbers(Tables.Level(ship).traits).Contains(traitId),
            GorInvalidArgument
        );
        // TraitId 0 means that none was chosen yet. A later change costs the setting for the
        // ship's tier, in gold if the money type setting is above 0 and in silver otherwise.
        if (ship.TraitId != 0)
            Use<Wallet>()
                .Charge(
                    session.Account,
                    Setting(SYS_CONFIG_E.SysTraitsPrice, SYS_TRAITS_PRICE_E.SysTraitsMoneyType) > 0
                        ? MONEY_TYPE.Gold
                        : MONEY_TYPE.Silver,
                    Setting(SYS_CONFIG_E.SysTraitsPrice, (SYS_TRAITS_PRICE_E)Tables.Tier(ship.Id))
                );
        ship.TraitId = traitId;
        Conclude(session, request, ship);
    }

    // Gold pays for everything. Otherwise common blueprints make up for the tier's own.
    private void Charge(Account account, upgrade_raw step, bool inGold)
    {
        Use<Wallet>()
            .Charge(account, inGold ? MONEY_TYPE.Gold : MONEY_TYPE.Silver, inGold ? step.cost_gold : step.cost_silver);
        if (inGold)
            return;
        // With a cost of 10 and 7 in hand, 7 are taken here and the remaining 3 are asked of the
        // common blueprint whose limit_id names this item.
        var own = Math.Min(step.cost_num, Use<Inventory>().Count(account, step.cost_item));
        if (own > 0)
            Use<Inventory>().Take(account, step.cost_item, own);
        if (own == step.cost_num)
            return;
        var substitute = Design.Rows<common_blueprint_raw>().FirstOrDefault(row => row.limit_id == step.cost_item);
        Require(substitute is not null, GorGoodsNotEnough);
        Use<Inventory>().Take(account, substitute.common_id, step.cost_num - own);
    }

    /// <summary>
    /// The ship goes out before the answer. Reform levels go along only for a reform, since the
    /// client plays the upgrade effect for each such report.
    /// </summary>
    private void Conclude(Session session, IMessage request, OwnedShip ship, bool reformsChanged = false)
    {
        Use<OwnedShips>().Push(session.Account, [ship], withReforms: reformsChanged);
        session.Answer(request);
    }
}
