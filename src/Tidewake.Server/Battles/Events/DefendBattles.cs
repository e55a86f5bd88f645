using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Server.Battles;

/// <summary>
/// Takes a defend-to-the-death team to sea on its event's map of the difficulty, sends it the waves, and adds each
/// player's score to the event's record: the sum for the score boxes, the best for the board.
/// </summary>
public sealed class DefendBattles(GameServer server) : Feature(server), IProfileDetails
{
    private const uint DefendKind = (uint)ACTIVE_TYPE.TeamExistence;
    private const int HardDifficulty = 1;
    private const uint CaptainExperience = 1000;
    private const uint SilverPerPoint = 30;
    private const uint HonourPerPoint = 2;

    /// <summary>Enemies of the first wave; each further wave brings one more.</summary>
    private const int FirstWaveSize = 3;

    private const float NormalStrength = 0.45f;
    private const float HardStrength = 0.7f;
    private const float StrengthPerWave = 0.05f;

    /// <summary>The share of the full hull that a repair supply restores.</summary>
    private const float SupplyRepair = 0.25f;

    /// <summary>The effect of the second kind of supply.</summary>
    private const int SupplyEffect = 9412;

    /// <summary>The buffs that the supply points show: a repair, and the effect of the second kind.</summary>
    private const uint RepairSupply = 1;
    private const uint PlatingSupply = 2;

    /// <summary>How near a ship must come to take a supply, in world units.</summary>
    private const float SupplyRange = 12;

    /// <summary>The event of the mode whose battles run now: its sub type 1 is the guard variant.</summary>
    // Read from the calendar's own list of these events rather than from a copy of all that it shows, or from all its
    // records: a player's profile asks it twice, and a leaderboard's query describes twenty players.
    public active_config_team_existence? Running(GAME_MODE mode)
    {
        var now = Server.UtcSeconds;
        return Use<ActivityCalendar>()
            .Current.Visible(data => data.Existences, now)
            .FirstOrDefault(each =>
                each.BaseInfo is { } header
                && ModeOf(each) == mode
                && header.BeginTime <= now
                && now <= (header.ActiveEndtime != 0 ? header.ActiveEndtime : header.EndTime)
            );
    }

    public static GAME_MODE ModeOf(active_config_team_existence activity) =>
        activity.SubType == 1 ? GAME_MODE.GmPveTeamExistenceGuard : GAME_MODE.GmPveTeamExistence;

    /// <summary>The design row of the event's team size, limits and maps; the first row serves an unknown event.</summary>
    public pve_survive_event_raw? RowOf(active_config_team_existence? activity)
    {
        var rows = Design.Rows<pve_survive_event_raw>();
        return rows.FirstOrDefault(row => row.id == (int)(activity?.PveId ?? 1))
            ?? rows.FirstOrDefault(row => row.id == 1);
    }

    /// <summary>Every player's best score in the event, best first, as board 64 ranks them.</summary>
    public IEnumerable<(Account Account, uint Score)> Standings(uint activityId) =>
        Store
            .Accounts.Select(account =>
                (account, account.Find<ActivityProgress>()?.Find(DefendKind, activityId)?.MaxScore ?? 0)
            )
            .Where(entry => entry.Item2 > 0)
            .OrderByDescending(entry => entry.Item2);

    void IProfileDetails.Describe(Profile profile)
    {
        if (
            !profile.Asks(CLIENT_QUERY_TYPE_E.CqtePvpRankInfo)
            || profile.Account?.Read<ActivityProgress>() is not { } progress
        )
            return;
        profile.Rankings.TeamExistenceHighestScore = new[]
        {
            GAME_MODE.GmPveTeamExistence,
            GAME_MODE.GmPveTeamExistenceGuard,
        }
            .Select(mode =>
                Running(mode)?.BaseInfo is { } header ? progress.Find(DefendKind, header.ActiveId)?.MaxScore ?? 0 : 0
            )
            .Max();
    }

    internal void Launch(
        GAME_MODE mode,
        uint teamId,
        uint difficulty,
        IReadOnlyList<(Account Account, BattleShip Ship)> players,
        IReadOnlyList<(string Name, ShipDesign Ship)> captains
    )
    {
        var activity = Running(mode);
        if (activity?.BaseInfo is not { } header || RowOf(activity) is not { } row)
            return;
        var matchmaker = Use<Matchmaker>();
        var dice = matchmaker.Arrangement.Dice(Server.Now);
        var isHard = difficulty == HardDifficulty;
        var map = Design
            .Rows<scene_info_raw>()
            .First(scene => scene.id == (isHard ? row.hard_map_id : row.normal_map_id));
        var scene = Design
            .Rows<scene_info_raw>()
            .First(each => each.mode == (int)mode && each.terrain_id == map.terrain_id);
        var tier = players.Max(player => player.Ship.Design.desc_level);
        var terms = new DefendTerms(
            header.ActiveId,
            mode,
            difficulty,
            tier,
            Setting(
                SYS_CONFIG_E.SysGamemode,
                isHard ? SYS_GM_E.XistenceDifficultyScoreFactor2 : SYS_GM_E.XistenceDifficultyScoreFactor1
            ),
            dice
        );
        List<Entrant> entrants =
        [
            .. players.Select(player => Matchmaker.Enter(player.Account, player.Ship, Sides.Both[0], teamId)),
        ];
        var lineup = Use<BattleShips>().Lineup(dice);
        foreach (var (name, ship) in captains)
            entrants.Add(lineup.StandIn(name, ship.Class, ship.Tier, Sides.Both[0], entrants) with { TeamId = teamId });
        if (mode == GAME_MODE.GmPveTeamExistenceGuard)
            entrants.Add(Escort(tier, dice));
        var referee = new DefendReferee(this, terms);
        var battle = Use<BattleRooms>().Open(scene, entrants, dice, referee);
        battle.Queue = mode;
        referee.Escort = mode == GAME_MODE.GmPveTeamExistenceGuard ? battle.Ships.Last() : null;
        Use<BattleRooms>().SetSail(battle, players);
    }

    /// <summary>The bots of a wave, of the team's tier; the later the wave and the harder the battle, the stronger.</summary>
    internal IEnumerable<Entrant> WaveOf(DefendTerms terms, int wave)
    {
        var pool = Pool(terms.Tier);
        var strength =
            (terms.Difficulty == HardDifficulty ? HardStrength : NormalStrength) + StrengthPerWave * (wave - 1);
        for (var i = 0; i < FirstWaveSize + wave - 1 && pool.Count > 0; i++)
        {
            var bot = pool[terms.Dice.Next(pool.Count)];
            var hull = Use<BattleShips>().Stock(bot.ship_id);
            yield return new Entrant(
                $"{bot.name_role}-{wave}{(char)('a' + i)}",
                Sides.Both[1],
                hull.Design,
                hull.Attributes
            )
            {
                Bot = bot,
                Strength = strength,
            };
        }
    }

    /// <summary>
    /// Each supply point of the map for the wave held is put on the sea after its delay, holding a repair or the
    /// effect of the second kind by the point's weights; the first player's ship to reach it takes it.
    /// </summary>
    internal IEnumerable<(float Delay, Action<Battle> Drop)> SuppliesAfter(
        DefendTerms terms,
        Battle battle,
        int wave
    ) =>
        from row in Design.Rows<pve_survive_supply_raw>()
        where row.map_id == battle.Map.Id && row.spawn_batch_id == wave
        select (
            (float)row.spawn_delay,
            (Action<Battle>)(
                battle =>
                {
                    var isRepair = terms.Dice.Next(Math.Max(row.buff1_weight + row.buff2_weight, 1)) < row.buff1_weight;
                    battle.DropBuffPoint(
                        new Vector3(row.pos_x, 0, row.pos_z),
                        isRepair ? RepairSupply : PlatingSupply,
                        SupplyRange,
                        ship => !ship.IsBot && ship.Side == Sides.Both[0],
                        ship =>
                        {
                            if (isRepair)
                                battle.Repair(ship, SupplyRepair);
                            else
                                battle.Grant(ship, SupplyEffect);
                        }
                    );
                }
            )
        );

    internal existence_battle_result Settle(
        Battle battle,
        DefendReferee referee,
        DefendTerms terms,
        Seat seat,
        Account account
    )
    {
        Use<BattleShips>().Release(account, battle.RoomId);
        var ship = seat.Ship;
        var details = referee.ScoreOf(battle, ship);
        var sum =
            details.PlayerScore
            + details.WavesScore
            + details.WayshipsScore
            + details.TimeScore
            + details.TargetLifeScore;
        var score = (uint)((long)sum * terms.ScorePercent / 100);
        // Silver by the score, and honour for the ship, a tenth of it free, as a battle pays.
        var reward = new reward_detailed { Exp = CaptainExperience };
        foreach (
            var (money, amount) in new[]
            {
                (MONEY_TYPE.Silver, score * SilverPerPoint),
                (MONEY_TYPE.PrivateHonor, score * HonourPerPoint),
                (MONEY_TYPE.Honor, score * HonourPerPoint / 10),
            }.Where(line => line.Item2 > 0)
        )
            reward.Money.Add(new reward_money_info { MoneyType = (uint)money, MoneyValue = (int)amount });
        Use<BattleResults>().AddFlagBonuses(ship, reward);
        Use<Rewards>().Grant(account, reward);
        Record(account, terms.ActivityId, score);

        var hasHeld = referee.WavesHeld == DefendReferee.WaveCount;
        var counts = ship.Tally.Counts;
        var scoreDetails = battle.ScoreDetails(seat);
        scoreDetails.ExistenceScoreDetails = details;
        return new existence_battle_result
        {
            BattleInfo = battle.Standing(),
            Difficulty = terms.Difficulty,
            Reward = reward,
            MatchLevel = (uint)terms.Tier,
            Stage = hasHeld ? DefendReferee.AllWavesHeld : (uint)referee.WavesHeld + 1,
            ShipId = (uint)ship.Entrant.Ship.id,
            AttackDamage = counts.Damage,
            KillAmount = counts.KillAmount,
            DeadAmount = counts.DeadAmount,
            Score = score,
            ScoreDetailed = scoreDetails,
            BattleId = battle.Guid,
            BattleCount = counts,
            RemainTime = hasHeld ? (uint)Math.Max(battle.TimeLimit - battle.Now, 0) : 0,
            MaxBatch = DefendReferee.WaveCount,
            TargetLife = referee.Escort is { } escort ? (uint)escort.Life : 0,
            GameMode = (uint)terms.Mode,
            BeginTime = Server.UtcSeconds - (uint)MathF.Max(battle.Now, 0),
            EndTime = Server.UtcSeconds,
        };
    }

    /// <summary>The score adds to the event's sum, which the boxes pay by, and may raise its best.</summary>
    private void Record(Account account, uint activityId, uint score)
    {
        var record = account.Get<ActivityProgress>().Get(DefendKind, activityId);
        record.Amount += score;
        record.MaxScore = Math.Max(record.MaxScore, score);
        Use<Activities.Activities>().PushUserData(account);
    }

    private List<npc_ship_raw> Pool(int tier)
    {
        var bots = Design.Rows<npc_ship_raw>().ToDictionary(row => row.id);
        var ships = Design.Rows<ship_info_raw>().DistinctBy(row => row.id).ToDictionary(row => row.id);
        return
        [
            .. Design
                .Rows<pve_match_npc_raw>()
                .Where(row => row.match_level == tier)
                .Select(row => bots[row.npc_ship])
                .Where(bot => ships.TryGetValue(bot.ship_id, out var ship) && ship.type != (int)ShipClass.Submarine),
        ];
    }

    // The guard variant's escort: a battleship of the tier where there is one, that sails with the team.
    private Entrant Escort(int tier, Random dice)
    {
        var ships = Design.Rows<ship_info_raw>().DistinctBy(row => row.id).ToDictionary(row => row.id);
        var pool = Pool(tier);
        var bot = pool.FirstOrDefault(bot => ships[bot.ship_id].type == (int)ShipClass.Battleship)
            ?? pool[dice.Next(pool.Count)];
        var hull = Use<BattleShips>().Stock(bot.ship_id);
        return new Entrant(bot.name_role, Sides.Both[0], hull.Design, hull.Attributes)
        {
            Bot = bot,
            Strength = NormalStrength,
        };
    }
}

/// <summary>What one defend battle was set up with.</summary>
/// <param name="ScorePercent">What the difficulty makes of the score.</param>
internal sealed record DefendTerms(
    uint ActivityId,
    GAME_MODE Mode,
    uint Difficulty,
    int Tier,
    int ScorePercent,
    Random Dice
);
