namespace Tidewake.Server.Battles;

/// <summary>
/// A new captain's first battle, before the role is named: the captain alone among the tutorial's bots, which deal
/// little damage and sink within minutes. It opens with a buying phase, in which the client plays its cinematic.
/// </summary>
public sealed class GuideBattles(GameServer server) : Feature(server)
{
    private const int EnemyCount = 3;
    private const int AllyCount = 2;

    /// <summary>The share of their weapons' damage that the bots deal, and of their hull that they keep.</summary>
    private const float BotStrength = 0.15f;
    private const float BotHull = 0.35f;

    /// <summary>
    /// How far the turn lesson swings her to starboard before she sails on at full speed: from 8 degrees for a quick
    /// hand that lets go at the lesson's moment, to 22 for one a little slower or on a loaded machine. She starts to
    /// port of her line by as much of that as the map's water allows, so that the lesson leaves her near the line
    /// between the sides, which every map keeps open: started 20 degrees to port on every map, a quick hand's turn left
    /// her heading for the rocks beside it.
    /// </summary>
    private const float LeastSwing = 8;
    private const float MostSwing = 22;
    private const float MostBearing = 20;
    private const float LeastBearing = 12;

    /// <summary>How far she may have sailed from her berth when the turn lesson comes, as fast or slow as the hand.</summary>
    private const float NearestTurn = 15;
    private const float FarthestTurn = 60;

    /// <summary>The open water that she needs ahead after the turn, and the room from every shore and the edge.</summary>
    private const float OpenWaterAhead = 100;
    private const float SeaRoom = 7;

    /// <summary>A co-op request of a captain who has not been through the guided battle.</summary>
    internal bool IsDue(Account account, req_match_game request) =>
        request.IsFirstGuide
        && request.GameMode == GAME_MODE.GmTeamMachine
        && !Use<Players.Guides>().HasFinished(account, Players.Guides.FirstGuide);

    /// <summary>The harbour asks again at every goods message: a request while the battle runs starts nothing.</summary>
    internal void Start(Session session, BattleShip? ship)
    {
        var account = session.Account;
        if (Use<BattleRooms>().MatchOf(account) is { } running)
        {
            session.Send(running);
            return;
        }
        if (ship == null || Use<BattleShips>().IsBusy(account, ship.ShipId) || Scenes(ship).Length == 0)
        {
            session.Send(new rsp_match_game { Result = (int)MATCH_RESULT.MrPlayerStatusErr });
            return;
        }
        var dice = Use<Matchmaker>().Arrangement.Dice(Server.Now);
        var scene = dice.GetItems(Scenes(ship), 1)[0];
        var bearing = BattleMaps.Shipped.Find(scene.terrain_id) is { } map ? StartingBearing(map) : -MostBearing;
        var captain = Matchmaker.Enter(account, ship, Sides.Both[0], teamId: 0) with { Bearing = bearing };
        var battle = Use<BattleRooms>().Open(scene, [captain, .. Bots(ship.Design.desc_level, dice)], dice);
        var guides = Use<Players.Guides>();
        battle.HasLearnt = lesson => guides.HasFinished(account, lesson);
        battle.HasLessonsLeft = () =>
            !Players.Guides.FirstBattleLessons.All(lesson => guides.HasFinished(account, lesson));
        Use<BattleRooms>().SetSail(battle, [(account, ship)]);
    }

    /// <summary>
    /// The bearing to port of her berth's heading on which the captain starts: the most that leaves open water ahead of
    /// her after the turn lesson, wherever on her way out it comes and whatever it swings her; the least if none does.
    /// </summary>
    internal static float StartingBearing(BattleMap map)
    {
        var berth = map.Berth(Sides.Both[0], 0);
        for (var bearing = MostBearing; bearing > LeastBearing; bearing--)
        {
            if (IsOpenAfterTheTurn(map, berth, berth.Heading - bearing))
                return -bearing;
        }
        return -LeastBearing;
    }

    private static bool IsOpenAfterTheTurn(BattleMap map, MapPoint berth, float heading)
    {
        if (OpenWater(map, berth.Position, heading, FarthestTurn) < FarthestTurn)
            return false;
        for (var turn = NearestTurn; turn <= FarthestTurn; turn += 15)
        {
            var from = berth.Position + Way(heading) * turn;
            for (var swing = LeastSwing; swing <= MostSwing; swing += 2)
            {
                if (OpenWater(map, from, heading + swing, OpenWaterAhead) < OpenWaterAhead)
                    return false;
            }
        }
        return true;
    }

    // How far she sails on a heading before she comes within her room of a shore or of the edge, up to the most.
    private static float OpenWater(BattleMap map, Vector3 from, float heading, float most)
    {
        const float Stride = 2;
        var (way, edge) = (Way(heading), map.Size / 2 - SeaRoom);
        for (var gone = 0f; gone < most; gone += Stride)
        {
            var at = from + way * gone;
            if (MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) > edge || map.Clearance(at.X, at.Z) < SeaRoom)
                return gone;
        }
        return most;
    }

    private static Vector3 Way(float heading) => new MapPoint(0, 0, heading).Direction;

    private scene_info_raw[] Scenes(BattleShip ship)
    {
        var tier = ship.Design.desc_level;
        var map = Use<Matchmaker>().Arrangement.Map;
        var scenes = Design.Rows<scene_info_raw>().Where(row => row.mode == (int)GAME_MODE.GmPveGuide).ToArray();
        var fitting = Array.FindAll(scenes, row =>
            map is { } chosen ? row.terrain_id == chosen : row.match_level_min <= tier && tier <= row.match_level_max
        );
        return fitting.Length > 0 || map != null ? fitting : scenes;
    }

    // The bots of the level nearest the captain's tier, each on its row's side.
    private IEnumerable<Entrant> Bots(int tier, Random dice)
    {
        var bots = Design.Rows<npc_ship_raw>().ToDictionary(row => row.id);
        var rows = Design.Rows<tutorial_match_npc_raw>().ToList();
        if (rows.Count == 0)
            yield break;
        var level = rows.MinBy(row => Math.Abs(row.level - tier))!.level;
        List<npc_ship_raw> entered = [];
        foreach (var (side, count) in new[] { (Sides.Both[1], EnemyCount), (Sides.Both[0], AllyCount) })
        {
            var pool = rows.Where(row => row.level == level && row.side == side).Select(row => bots[row.npc_ship]);
            var chosen = pool.OrderBy(_ => dice.Next()).ToList();
            for (var i = 0; i < count && chosen.Count > 0; i++)
            {
                var bot = chosen[i % chosen.Count];
                var hull = Use<BattleShips>().Stock(bot.ship_id);
                var namesakes = entered.Count(other => other == bot);
                entered.Add(bot);
                var attributes = (float[])hull.Attributes.Clone();
                attributes[(int)ROLE_ATTR_E.AttrMaxLife] *= BotHull;
                attributes[(int)ROLE_ATTR_E.AttrCurLife] *= BotHull;
                yield return new Entrant(
                    namesakes == 0 ? bot.name_role : $"{bot.name_role}{namesakes + 1}",
                    side,
                    hull.Design,
                    attributes
                )
                {
                    Bot = bot,
                    Strength = BotStrength,
                };
            }
        }
    }
}
