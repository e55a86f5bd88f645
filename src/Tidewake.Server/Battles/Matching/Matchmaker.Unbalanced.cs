/*
 * Launches the asymmetric event battle for a party that Tick has already taken off the queue. The
 * open activity settles each player's side by tier, the settings give the side sizes and one table
 * row gives the class limits. FillUnequal then adds bots up to those sizes, before the battle is
 * opened and sails.
 */
namespace Tidewake.Server.Battles;

public sealed partial class Matchmaker
{
    // The few of the top tier against the many of the bottom tier, class limits by the seven-against-five table.
    private void LaunchUnbalanced(List<Ticket> party, Random dice)
    {
        var asymmetric = Use<AsymmetricBattles>();
        // The window may close while tickets wait, so it is checked again here; a late party is
        // refused and, being off the queue already, has to ask again.
        if (asymmetric.Open() is not { } activity)
        {
            foreach (var ticket in party)
                Server
                    .SessionOf(ticket.Account.Id)
                    ?.Send(new rsp_match_game { Result = (int)MATCH_RESULT.MrSysFuncDisable });
            return;
        }
        var limits = Design.Rows<pvp_7v5_match_raw>().First();
        var top = (int)activity.MaxShipLevel;
        var scene = SceneFor(GAME_MODE.GmUnbalanced, top, dice);
        var players = party.Select(ticket => Enter(ticket, AsymmetricBattles.SideOf(activity, ticket.Tier))).ToList();
        var sides = new Dictionary<int, (int Tier, int Size, Func<ShipClass, int> Limit)>
        {
            [AsymmetricBattles.TopSide] = (top, asymmetric.SizeOf(AsymmetricBattles.TopSide), TeamOfFive),
            [AsymmetricBattles.BottomSide] = (
                (int)activity.MinShipLevel,
                asymmetric.SizeOf(AsymmetricBattles.BottomSide),
                TeamOfSeven
            ),
        };
        // The limits hold back bots alone: players stay whatever their class but count towards it,
        // so at a limit of 1 one player's destroyer keeps out bot destroyers.
        var entrants = Use<BattleShips>().Lineup(dice).FillUnequal(players, sides);
        var battle = Use<BattleRooms>().Open(scene, entrants, dice);
        battle.Queue = GAME_MODE.GmUnbalanced;
        battle.Bonuses = Sides.Both.ToDictionary(side => side, side => AsymmetricBattles.BonusOf(activity, side));
        SetSail(battle, party);

        // A class outside the four named falls to the last limit.
        int TeamOfFive(ShipClass shipClass) =>
            shipClass switch
            {
                ShipClass.Destroyer => limits.team5_dd_limit,
                ShipClass.Cruiser => limits.team5_ca_limit,
                ShipClass.Battleship => limits.team5_bb_limit,
                ShipClass.Carrier => limits.team5_cv_limit,
                _ => limits.team5_ss_limit,
            };

        int TeamOfSeven(ShipClass shipClass) =>
            shipClass switch
            {
                ShipClass.Destroyer => limits.team7_dd_limit,
                ShipClass.Cruiser => limits.team7_ca_limit,
                ShipClass.Battleship => limits.team7_bb_limit,
                ShipClass.Carrier => limits.team7_cv_limit,
                _ => limits.team7_ss_limit,
            };
    }
}
