/*
 * Runs single-player stage battles from request to reward. OnStart reads the stage and star
 * tables, which the later methods look up. Enter checks a request, spends the oil and hands over
 * to Launch, which sets the player's ship against the fleet that Enemies builds and gives a
 * StageReferee this object, the stage and the account. What a captain has achieved lives in his
 * account's Book: Record and ClaimChapter write it, while IsOpen and StarsOf work out unlocks and
 * star totals from it afresh each time.
 */
using System.Globalization;

namespace Tidewake.Server.Battles;

/// <summary>
/// The campaign: which stages a player may start, the stage battles against the designers' bots, their stars and
/// rewards, and the chapters' star rewards. Its battles are single-handed.
/// </summary>
public sealed class Campaign(GameServer server) : Feature(server)
{
    private const int FirstDifficulty = 0;

    /// <summary>Enemies and their share of their weapons' damage, by difficulty.</summary>
    private static readonly (int Count, float Strength)[] sEnemies = [(3, 0.45f), (4, 0.6f), (5, 0.75f)];

    /// <summary>
    /// A row is one stage at one difficulty, so it is found by id and difficulty together.
    /// </summary>
    private List<raid_info_raw> mStages = [];
    /// <summary>
    /// Looked up by a stage's star_id; null until OnStart has run.
    /// </summary>
    private ILookup<int, StarCondition> mConditions = null!;

    protected internal override void OnStart()
    {
        mStages = [.. Design.Rows<raid_info_raw>()];
        mConditions = StarCondition.Read(Design.Rows<raid_star_raw>());
    }

    /// <summary>
    /// Sends the whole book once; later changes go out one record at a time, from Record and
    /// ClaimChapter.
    /// </summary>
    [AtRoleLogin]
    private void SendProgress(Session session) => session.Send(Progress(session.Account));

    [Handles]
    private void Enter(Session session, raid_select_enter request)
    {
        var account = session.Account;
        var stage = mStages.Find(row => row.id == request.RaidId && row.difficulty == request.Difficulty);
        var ship = Use<BattleShips>().Active(account);
        var scene = Design.Rows<scene_info_raw>().FirstOrDefault(row => row.id == stage?.scene_id);
        // The null checks come first because the later tests read the stage and the ship. Every
        // refusal gives the same answer and leaves the account as it was.
        if (
            stage == null
            || scene == null
            || ship == null
            || !IsOpen(account, stage)
            || !Fits(stage, ship.Design)
            || Use<Oil>().Count(account) < stage.need_oil
            || Use<BattleShips>().IsBusy(account, ship.ShipId)
            || Use<BattleRooms>().IsFighting(account)
            // A captain waiting in the queue would be summoned from the stage into a second battle.
            || Use<Matchmaker>().IsQueued(account)
        )
        {
            session.Send(new rsp_match_game { Result = (int)MATCH_RESULT.MrPlayerStatusErr });
            return;
        }
        // Spent only once every check has passed, one of which made sure that there is enough.
        Use<Oil>().Spend(account, stage.need_oil);
        Launch(account, ship, stage, scene);
    }

    [Handles]
    private void ClaimChapter(Session session, raid_type_reward_req request)
    {
        var account = session.Account;
        var book = account.Get<Book>();
        var tier = Design
            .Rows<raid_type_reward_raw>()
            .FirstOrDefault(row => row.type_id == request.TypeId && row.star_amount == request.Star);
        var claims = book.Chapters.Find(chapter => chapter.TypeId == request.TypeId);
        var isClaimed = claims != null && claims.RewardRecord.Any(info => info.Star == request.Star);
        // Stars are counted, not spent: a tier at 6 stars can be claimed at 6 or more, and the
        // total stays whole for the next tier. The claim noted below makes a second request for
        // the same tier fail here.
        if (tier != null && !isClaimed && StarsOf(book, tier.type_id) >= tier.star_amount)
        {
            Use<Rewards>().Grant(account, tier.reward_id);
            if (claims == null)
                book.Chapters.Add(claims = new raid_type_reward { TypeId = request.TypeId });
            claims.RewardRecord.Add(new raid_type_info { Star = request.Star, Date = (uint)Server.UtcSeconds });
        }
        // A refusal answers with the unchanged record, which the waiting box reads.
        session.Send(
            new pve_info_list { RaidRewards = { claims ?? new raid_type_reward { TypeId = request.TypeId } } }
        );
    }

    /// <summary>
    /// A star_id without conditions yields an empty list, not an error.
    /// </summary>
    internal IReadOnlyList<StarCondition> ConditionsOf(raid_info_raw stage) => [.. mConditions[stage.star_id]];

    /// <summary>Books a finished stage and answers with its record.</summary>
    internal void Record(Account account, raid_info_raw stage, int stars)
    {
        var book = account.Get<Book>();
        var record = book.Stages.Find(entry => entry.RaidId == stage.id);
        if (record == null)
            book.Stages.Add(record = new raid_record { RaidId = (uint)stage.id });
        var info = record.Record.FirstOrDefault(entry => entry.Difficulty == stage.difficulty);
        if (info == null)
            record.Record.Add(info = new raid_difficulty_info { Difficulty = (uint)stage.difficulty });
        // Only the best result is kept: 1 star after 3 leaves 3. A finish with 0 stars still adds
        // an entry and counts as a battle, but Cleared does not accept it.
        info.MaxStar = Math.Max(info.MaxStar, (uint)stars);
        info.BattleAmount++;
        Push(account, new pve_info_list { Raids = { record } });
    }

    /// <summary>
    /// Adds the stage's silver and honor to the drawn reward before granting, so that one grant
    /// pays everything and the caller gets back the full list. A reward_id of 0 draws nothing, and
    /// the money is still paid.
    /// </summary>
    internal reward_detailed PayStage(Account account, raid_info_raw stage)
    {
        var reward = stage.reward_id != 0 ? Use<Rewards>().Draw(stage.reward_id) : new reward_detailed();
        foreach (
            var (money, amount) in new[]
            {
                (MONEY_TYPE.Silver, stage.raid_silver),
                (MONEY_TYPE.Honor, stage.raid_honor),
            }
        )
        {
            if (amount > 0)
                reward.Money.Add(new reward_money_info { MoneyType = (uint)money, MoneyValue = amount });
        }
        Use<Rewards>().Grant(account, reward);
        return reward;
    }

    /// <summary>
    /// Pays at every call, so the caller decides whether this is the first clear. HasCleared has to
    /// be asked before Record, which makes it true once a star is booked.
    /// </summary>
    internal reward_detailed PayFirstClear(Account account, raid_info_raw stage) =>
        Use<Rewards>().Grant(account, stage.first_reward);

    internal bool HasCleared(Account account, int stageId, int difficulty) =>
        Cleared(account.Get<Book>(), stageId, difficulty);

    private pve_info_list Progress(Account account)
    {
        var book = account.Get<Book>();
        return new pve_info_list { Raids = { book.Stages }, RaidRewards = { book.Chapters } };
    }

    // As the client shows it: after its predecessor, or once the difficulty below is all cleared.
    private bool IsOpen(Account account, raid_info_raw stage)
    {
        var book = account.Get<Book>();
        // A predecessor alone decides, at the same difficulty; the difficulty below is not looked
        // at.
        if (stage.pre_raid != 0)
            return Cleared(book, stage.pre_raid, stage.difficulty);
        // For example, a stage of difficulty 1 without a predecessor needs a star on every row of
        // its raid_type at difficulty 0.
        return stage.difficulty == FirstDifficulty
            || mStages
                .Where(row => row.raid_type == stage.raid_type && row.difficulty == stage.difficulty - 1)
                .All(row => Cleared(book, row.id, row.difficulty));
    }

    // The class may stand anywhere in the limit's text, as the client reads it.
    private static bool Fits(raid_info_raw stage, ship_info_raw ship) =>
        (
            stage.ship_type_limit == ""
            || stage.ship_type_limit.Contains(ship.type.ToString(CultureInfo.InvariantCulture))
        )
        && ship.desc_level >= stage.ship_level_limit_min
        && ship.desc_level <= stage.ship_level_limit_max;

    /// <summary>
    /// Cleared means at least one star; a stage or difficulty without a record is not cleared.
    /// </summary>
    private static bool Cleared(Book book, int stageId, int difficulty) =>
        book
            .Stages.Find(entry => entry.RaidId == stageId)
            ?.Record.FirstOrDefault(entry => entry.Difficulty == difficulty)
            is { MaxStar: > 0 };

    /// <summary>
    /// Adds up the best stars over all difficulties of a chapter: 3 on one and 2 on the next make
    /// 5. Stages never fought count 0.
    /// </summary>
    private int StarsOf(Book book, int chapterId) =>
        mStages
            .Where(row => row.raid_type == chapterId)
            .Sum(row =>
                (int)(
                    book.Stages.Find(entry => entry.RaidId == row.id)
                        ?.Record.Where(entry => entry.Difficulty == row.difficulty)
                        .Sum(entry => entry.MaxStar)
                    ?? 0
                )
            );

    private void Launch(Account account, BattleShip ship, raid_info_raw stage, scene_info_raw scene)
    {
        var dice = Use<Matchmaker>().Arrangement.Dice(Server.Now);
        var player = Matchmaker.Enter(account, ship, Sides.Both[0], teamId: 0);
        // The fleet and the referee get the same conditions, so the ships that these name are in
        // the battle he judges.
        var conditions = ConditionsOf(stage);
        var battle = Use<BattleRooms>()
            .Open(
                scene,
                [player, .. Enemies(stage, conditions, ship.Design.desc_level)],
                dice,
                new StageReferee(this, stage, conditions, account)
            );
        Use<BattleRooms>().SetSail(battle, [(account, ship)]);
    }

    // The ships that a condition names sail first; bots of the player's tier make up the rest.
    private IEnumerable<Entrant> Enemies(raid_info_raw stage, IReadOnlyList<StarCondition> conditions, int tier)
    {
        // Difficulties beyond the table use its nearest row: 4 gives five enemies at 0.75, as 2
        // does.
        var (count, strength) = sEnemies[Math.Clamp(stage.difficulty, 0, sEnemies.Length - 1)];
        var bots = Design.Rows<npc_ship_raw>().ToDictionary(row => row.id);
        // Each id named here or in the pool must have a row in npc_ship_raw, or the lookup throws.
        var named = conditions.SelectMany(condition => condition.NpcIds).Distinct().Select(id => bots[id]);
        var pool = Design
            .Rows<pve_match_npc_raw>()
            .Where(row => row.match_level == tier)
            .Select(row => bots[row.npc_ship])
            .ToList();
        var fleet = named.ToList();
        // Goes round the pool again when it is short: with three wanted, one named and one in the
        // pool, that one sails twice. Named ships stay even beyond the count, and an empty pool
        // leaves the fleet smaller.
        for (var i = 0; fleet.Count < count && pool.Count > 0; i++)
            fleet.Add(pool[i % pool.Count]);
        return fleet.Select(
            (bot, index) =>
            {
                var hull = Use<BattleShips>().Stock(bot.ship_id);
                // Numbers repeats of the same bot from the second on: the first keeps its bare
                // name, the next ones get 2 and 3.
                var name = fleet.Take(index).Count(other => other == bot) is var before and > 0
                    ? $"{bot.name_role}{before + 1}"
                    : bot.name_role;
                return new Entrant(name, Sides.Both[1], hull.Design, hull.Attributes)
                {
                    Bot = bot,
                    Strength = strength,
                };
            }
        );
    }

    /// <summary>
    /// Kept with the account as the very messages that clients receive. Stages holds one entry per
    /// raid id, and that one entry per difficulty, because Record searches before it adds.
    /// </summary>
    [Stored("campaign")]
    private sealed class Book
    {
        public List<raid_record> Stages = [];
        public List<raid_type_reward> Chapters = [];
    }
}
