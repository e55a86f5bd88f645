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
    /// How far the turn lesson swings her to starboard before she sails on at full speed. She starts as far to port of
    /// her line, so that the lesson leaves her on the line between the sides, which every map keeps open.
    /// </summary>
    private const float TurnLessonSwing = 20;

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
        var captain = Matchmaker.Enter(account, ship, Sides.Both[0], teamId: 0) with { Bearing = -TurnLessonSwing };
        var battle = Use<BattleRooms>().Open(scene, [captain, .. Bots(ship.Design.desc_level, dice)], dice);
        var guides = Use<Players.Guides>();
        battle.HasLearnt = lesson => guides.HasFinished(account, lesson);
        battle.HasLessonsLeft = () =>
            !Players.Guides.FirstBattleLessons.All(lesson => guides.HasFinished(account, lesson));
        Use<BattleRooms>().SetSail(battle, [(account, ship)]);
    }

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
