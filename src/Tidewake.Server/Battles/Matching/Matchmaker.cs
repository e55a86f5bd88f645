namespace Tidewake.Server.Battles;

/// <summary>Holds players in a queue for a few seconds, so that those who ask together fight together.</summary>
public sealed partial class Matchmaker(GameServer server) : Feature(server)
{
    private const int SecondsAlone = 3;
    private const int SecondsWithCompany = 8;
    private const int MostPlayersInCoOp = 5;
    private const int MostPlayers = 14;

    /// <summary>Above the teams that players form: the teams of a royale's bots, by side.</summary>
    private const uint BotTeams = 0x7000_0000;

    /// <summary>What a random battle turns out to be.</summary>
    private static readonly GAME_MODE[] sRandomModes =
    [
        GAME_MODE.GmTeamMultiFlag,
        GAME_MODE.GmTeamMultiFlag,
        GAME_MODE.GmTeamMultiFlag,
        GAME_MODE.GmTeamFlag,
    ];

    /// <summary>What an event battle may turn out to be.</summary>
    private static readonly Dictionary<GAME_MODE, GAME_MODE[]> sVariants = new()
    {
        [GAME_MODE.GmBefall] = [GAME_MODE.GmBefall, GAME_MODE.GmBefallMultiFlag, GAME_MODE.GmBefallBase],
        [GAME_MODE.GmReborn] = [GAME_MODE.GmReborn, GAME_MODE.GmRebornMultiFlag, GAME_MODE.GmRebornTeamFlag],
        [GAME_MODE.GmPvpGrandBattle] =
        [
            GAME_MODE.GmPvpGrandBattle,
            GAME_MODE.GmPvpGrandBattleTeamMultiFlag,
            GAME_MODE.GmPvpGrandBattleRingFlag,
        ],
        [GAME_MODE.GmRealisticMode] =
        [
            GAME_MODE.GmRealisticMode,
            GAME_MODE.GmTeamFlagRealisticMode,
            GAME_MODE.GmTeamMultiFlagRealisticMode,
            GAME_MODE.GmRingFlagRealisticMode,
        ],
    };

    private readonly List<Ticket> mQueue = [];

    /// <summary>Scenarios and the benchmark arrange their battles here.</summary>
    public Arrangement Arrangement { get; set; } = new();

    public bool IsQueued(Account account) => mQueue.Exists(ticket => ticket.Account == account);

    protected internal override void OnSignedOut(Account account) =>
        mQueue.RemoveAll(ticket => ticket.Account == account);

    protected internal override void Tick()
    {
        // A captain who has gone into a battle by another way, with his team, is no longer waiting here.
        mQueue.RemoveAll(ticket => Use<BattleRooms>().IsFighting(ticket.Account));
        if (mQueue.Find(ticket => ticket.Due <= Server.Now) is not { } first)
            return;
        var party = mQueue
            .Where(ticket =>
                ticket.Mode == first.Mode
                && (first.Mode == GAME_MODE.GmUnbalanced || Math.Abs(ticket.Tier - first.Tier) <= 1)
            )
            .Take(first.Mode == GAME_MODE.GmTeamMachine ? MostPlayersInCoOp : MostPlayers)
            .ToList();
        mQueue.RemoveAll(party.Contains);
        // A ship sold while its captain waited sails no more: he hears that he cannot sail.
        foreach (
            var stranded in party.FindAll(ticket => ticket.Account.Get<Shipyard>().Find(ticket.Ship.ShipId) is null)
        )
        {
            party.Remove(stranded);
            Push(stranded.Account, new rsp_match_game { Result = (int)MATCH_RESULT.MrPlayerStatusErr });
        }
        if (party.Count > 0)
            Launch(first.Mode, party);
    }

    [AtRoleLogin]
    private void ForgetEarlierTicket(Session session) => OnSignedOut(session.Account);

    [Handles]
    private void Enqueue(Session session, req_match_game request)
    {
        var account = session.Account;
        var ship = Use<BattleShips>().Chosen(account, (int)request.ShipId);
        if (Use<GuideBattles>().IsDue(account, request))
        {
            Use<GuideBattles>().Start(session, ship);
            return;
        }
        var result = request.GameMode switch
        {
            GAME_MODE.GmReborn
            or GAME_MODE.GmPvpGrandBattle
                when Use<EventQueues>().RefusalOf(request.GameMode, ship) is var refusal and not MATCH_RESULT.MrOk =>
                refusal,
            GAME_MODE.GmChiji
                when Use<EventQueues>().RefusalOf(request.GameMode, ship) is var refusal and not MATCH_RESULT.MrOk =>
                refusal,
            GAME_MODE.GmUnbalanced
                when ship != null
                    && !Use<BattleShips>().IsBusy(account, ship.ShipId)
                    && !Use<BattleRooms>().IsFighting(account) => Use<AsymmetricBattles>().Admit(ship),
            GAME_MODE.GmRankBattle
                when ship == null || !Use<Ranked.Ladders>().Admits(account, ship.Design.desc_level) =>
                MATCH_RESULT.MrSysFuncDisable,
            not (
                GAME_MODE.GmTeamRandom
                or GAME_MODE.GmTeamMachine
                or GAME_MODE.GmUnbalanced
                or GAME_MODE.GmRankBattle
                or GAME_MODE.GmReborn
                or GAME_MODE.GmPvpGrandBattle
                or GAME_MODE.GmChiji
            ) => MATCH_RESULT.MrSysFuncDisable,
            _ when ship == null
                    || Use<BattleShips>().IsBusy(account, ship.ShipId)
                    || Use<BattleRooms>().IsFighting(account) => MATCH_RESULT.MrPlayerStatusErr,
            _ => MATCH_RESULT.MrOk,
        };
        if (result != MATCH_RESULT.MrOk)
        {
            session.Send(new rsp_match_game { Result = (int)result });
            return;
        }

        var seconds = Server.Players.Length > 1 ? SecondsWithCompany : SecondsAlone;
        OnSignedOut(account);
        mQueue.Add(new Ticket(account, ship!, request.GameMode, Server.Now.AddSeconds(seconds)));
        session.Send(new match_game_begin { GameMode = request.GameMode, PredictMatchTime = (uint)seconds });
    }

    // The client answers every failure, a cancellation included, with another cancel: an idle one gets no reply.
    [Handles]
    private void Cancel(Session session, cancel_match_game request)
    {
        if (mQueue.RemoveAll(ticket => ticket.Account == session.Account) > 0)
            session.Send(new rsp_match_game { Result = (int)MATCH_RESULT.MrCancel });
    }

    [Handles]
    private void DescribeQueue(Session session, battle_match_datails_rsp request)
    {
        // Teams that are matching wait in the same queue as those who came alone.
        var ships = mQueue
            .Where(ticket => (uint)ticket.Mode == request.GameMode)
            .Select(ticket => (Type: ticket.Ship.Design.type, ticket.Tier))
            .Concat(Use<Teams.Teams>().MatchingShips((GAME_MODE)request.GameMode));
        var lines =
            from ship in ships
            group ship by ship into line
            select new battle_match_single
            {
                ShipType = (uint)line.Key.Type,
                Level = (uint)line.Key.Tier,
                Num = (uint)line.Count(),
            };
        session.Send(
            new battle_match_details
            {
                Info =
                {
                    new battle_match_info { GameMode = request.GameMode, Data = { lines } },
                },
            }
        );
    }

    /// <summary>
    /// Takes a team into one battle, all on one side; its captains sail there under their own names. An event's
    /// team meets a team of captains and earns the event's bonuses.
    /// </summary>
    internal void LaunchTeam(
        GAME_MODE queue,
        uint teamId,
        IReadOnlyList<(Account Account, BattleShip Ship)> players,
        IReadOnlyList<(string Name, ShipDesign Ship)> captains,
        EventTerms? terms = null
    ) =>
        Launch(
            queue,
            [
                .. players.Select(player => new Ticket(player.Account, player.Ship, queue, Server.Now)
                {
                    TeamId = teamId,
                }),
            ],
            captains,
            terms
        );

    /// <summary>
    /// Takes a custom room into battle on its map, each sailor on the side of his seat; bots take the open seats
    /// that nobody holds, and the battle lasts the room's time. A room fills both sides, so at sea it is no team:
    /// its sailors carry no team's number, which clients would show on both sides as one team.
    /// </summary>
    internal void LaunchRoom(scene_info_raw scene, IReadOnlyList<RoomSailor> sailors, int[] openSeats, int seconds)
    {
        var dice = Arrangement.Dice(Server.Now);
        var players = sailors.Where(sailor => sailor.Account != null && sailor.Ship != null).ToList();
        var sailing = players.Where(sailor => sailor.Side != Sides.Observers).ToList();
        var tier = sailing.Count == 0 ? 1 : sailing.Max(sailor => sailor.Ship!.Design.desc_level);
        var lineup = Use<BattleShips>().Lineup(dice);
        List<Entrant> entrants = [];
        foreach (var sailor in sailors)
        {
            if (sailor.Account != null && sailor.Ship != null)
                entrants.Add(
                    Enter(new Ticket(sailor.Account, sailor.Ship, GAME_MODE.GmGameRoom, Server.Now), sailor.Side)
                );
            else if (sailor.CaptainsShip is { } ship)
                entrants.Add(lineup.StandIn(sailor.Name, ship.Class, ship.Tier, sailor.Side, entrants));
        }
        entrants = lineup.Fill(scene, entrants, tier, Arrangement, openSeats);
        var battle = Use<BattleRooms>().Open(scene, entrants, dice);
        battle.Queue = GAME_MODE.GmGameRoom;
        battle.TimeLimit = seconds > 0 ? seconds : scene.limit_time;
        Use<BattleRooms>().SetSail(battle, players.Select(sailor => (sailor.Account!, sailor.Ship!)));
    }

    private void Launch(
        GAME_MODE queue,
        List<Ticket> party,
        IReadOnlyList<(string Name, ShipDesign Ship)>? captains = null,
        EventTerms? terms = null
    )
    {
        var dice = Arrangement.Dice(Server.Now);
        if (queue == GAME_MODE.GmUnbalanced)
        {
            LaunchUnbalanced(party, dice);
            return;
        }
        if (queue == GAME_MODE.GmChiji)
        {
            LaunchRoyale(party, captains ?? [], dice);
            return;
        }
        // A ranked battle is reckoned at the season's match level.
        var tier =
            queue == GAME_MODE.GmRankBattle ? (int)Ranked.LadderSeasons.MatchLevel : party.Max(ticket => ticket.Tier);
        var scene = SceneFor(queue, tier, dice);
        var mode = (GAME_MODE)scene.mode;

        // A team keeps together on the first side.
        var isOneSide = mode == GAME_MODE.GmTeamMachine || party.Any(ticket => ticket.TeamId != 0);
        var players = party
            .Select((ticket, index) => Enter(ticket, side: isOneSide ? 1 : Sides.Both[index % 2]))
            .ToList();
        var lineup = Use<BattleShips>().Lineup(dice, isForRevivals: scene.can_relive != 0);
        foreach (var (name, ship) in captains ?? [])
            players.Add(
                lineup.StandIn(name, ship.Class, ship.Tier, side: 1, players) with
                {
                    TeamId = party[0].TeamId,
                }
            );
        // The team is the first side, each team of rivals a side after it.
        var rivalTeams = terms?.RivalTeams ?? [];
        foreach (var (index, rivals) in rivalTeams.Index())
        foreach (var (name, ship) in rivals)
            players.Add(lineup.StandIn(name, ship.Class, ship.Tier, side: index + 2, players));
        var entrants = lineup.Fill(
            scene,
            players,
            tier,
            Arrangement,
            sides: [.. Enumerable.Range(1, Math.Max(2, rivalTeams.Count + 1))],
            isEvent: terms != null
        );
        var battle = Use<BattleRooms>().Open(scene, entrants, dice);
        battle.Queue = queue;
        battle.Script = Arrangement.Salvos;
        if (terms != null)
            battle.Bonuses = new Dictionary<int, (int Silver, int Honour)> { [1] = terms.Bonus };
        SetSail(battle, party);
    }

    /// <summary>
    /// A battle royale: each player alone is a side of his own, each team a side, its captains with it; bots fill
    /// the other sides, one ship each, or two where the players came in pairs.
    /// </summary>
    private void LaunchRoyale(List<Ticket> party, IReadOnlyList<(string Name, ShipDesign Ship)> captains, Random dice)
    {
        var tier = party.Max(ticket => ticket.Tier);
        var scene = SceneFor(GAME_MODE.GmChiji, tier, dice);
        var sideSize = party.Any(ticket => ticket.TeamId != 0)
            ? Math.Max(1, Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSChijiBattleAmount))
            : 1;
        var sideCount = Math.Max(2, scene.max_role / sideSize);
        var lineup = Use<BattleShips>().Lineup(dice);
        List<Entrant> players = [];
        var side = 0;
        foreach (var team in party.Where(ticket => ticket.TeamId != 0).GroupBy(ticket => ticket.TeamId))
        {
            side++;
            players.AddRange(team.Select(ticket => Enter(ticket, side)));
            if (team.Key == party[0].TeamId)
                foreach (var (name, ship) in captains)
                    players.Add(lineup.StandIn(name, ship.Class, ship.Tier, side, players) with { TeamId = team.Key });
        }
        foreach (var ticket in party.Where(ticket => ticket.TeamId == 0))
            players.Add(Enter(ticket, ++side));
        sideCount = Math.Max(sideCount, side);
        var entrants = lineup.Fill(
            scene,
            players,
            tier,
            Arrangement,
            sideSizes: [.. Enumerable.Repeat(sideSize, sideCount)],
            sides: [.. Enumerable.Range(1, sideCount)]
        );
        // Clients tell a royale's sides apart by their teams, so each side of bots sails as a team of its own.
        entrants =
        [
            .. entrants.Select(entrant =>
                entrant.TeamId == 0 && entrant.Bot != null
                    ? entrant with
                    {
                        TeamId = BotTeams + (uint)entrant.Side,
                    }
                    : entrant
            ),
        ];
        var battle = Use<BattleRooms>().Open(scene, entrants, dice);
        battle.Queue = GAME_MODE.GmChiji;
        SetSail(battle, party);
    }

    /// <summary>A scene of the mode, or of one of its variants, for the tier; a random battle's mode is drawn.</summary>
    private scene_info_raw SceneFor(GAME_MODE queue, int tier, Random dice)
    {
        GAME_MODE[] modes = queue switch
        {
            GAME_MODE.GmTeamRandom => [Arrangement.Mode ?? dice.GetItems(sRandomModes, 1)[0]],
            _ when sVariants.TryGetValue(queue, out var variants) => Arrangement.Mode is { } arranged
            && variants.Contains(arranged)
                ? [arranged]
                : variants,
            _ => [queue],
        };
        var scenes = Design
            .Rows<scene_info_raw>()
            .Where(row =>
                modes.Contains((GAME_MODE)row.mode)
                && (
                    Arrangement.Map is { } map
                        ? row.terrain_id == map
                        : row.match_level_min <= tier && tier <= row.match_level_max
                )
            )
            .ToArray();
        return dice.GetItems(scenes, 1)[0];
    }

    private void SetSail(Battle battle, List<Ticket> party) =>
        Use<BattleRooms>().SetSail(battle, party.Select(ticket => (ticket.Account, ticket.Ship)));

    private static Entrant Enter(Ticket ticket, int side) => Enter(ticket.Account, ticket.Ship, side, ticket.TeamId);

    /// <summary>A player's ship as it enters a battle on the side.</summary>
    internal static Entrant Enter(Account account, BattleShip ship, int side, uint teamId)
    {
        var role = Roles.Of(account);
        return new Entrant(role.Name, side, ship.Design, ship.Attributes)
        {
            User = Roles.IdOf(account),
            RoleId = account.Id,
            Level = role.Level,
            PaintId = (uint)ship.PaintId,
            AvatarId = role.AvatarId,
            AvatarFrame = role.AvatarFrame,
            IsFullyReformed = ship.IsElite,
            Crew = ship.Crew,
            TeamId = teamId,
        };
    }

    private sealed record Ticket(Account Account, BattleShip Ship, GAME_MODE Mode, DateTimeOffset Due)
    {
        public uint TeamId { get; init; }

        public int Tier => Ship.Design.desc_level;
    }
}
