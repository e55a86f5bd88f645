namespace Tidewake.Server.Battles;

/// <summary>Pays for a finished battle, once, and keeps its record until the player's client has taken it.</summary>
public sealed class BattleResults(GameServer server) : Feature(server)
{
    /// <summary>Every battle counts alike towards the captain's level.</summary>
    private const uint CaptainExperience = 1000;
    private const float CoOpPay = 0.7f;
    private const float FreeHonourShare = 0.1f;

    // Oil for the fleet: some for every battle, more for a win.
    private const int FleetOil = 1300;
    private const uint FleetOilPerBattle = 20;
    private const uint FleetOilPerWin = 20;

    public uint LastRoomOf(Account account) => account.Get<Unread>().LastRoom;

    internal void Settle(Battle battle)
    {
        foreach (var seat in battle.Seats)
        {
            if (Store.FindAccount(seat.AccountId) is not { } account)
                continue;
            Use<BattleShips>().PayFor(account, seat.Ship.Entrant.Ship.id, () => Settle(battle, seat, account));
        }
    }

    private void Settle(Battle battle, Seat seat, Account account)
    {
        // An observer's client only notes a result, so none is kept for it.
        if (seat.Ship.IsObserver)
        {
            Use<BattleShips>().Release(account, battle.RoomId);
            return;
        }
        if (battle.Referee is { } referee)
        {
            Use<BattleShips>().Release(account, battle.RoomId);
            var own = new battle_result_record_info
            {
                ResultTime = Server.UtcSeconds,
                BattleIndex = battle.RoomId,
                GameMode = (uint)battle.Mode,
            };
            referee.Settle(battle, seat, account, own);
            Deliver(account, battle, own);
            return;
        }
        // A custom room is practice: it pays nothing.
        var reward = battle.Queue == GAME_MODE.GmGameRoom ? new reward_detailed() : Pay(battle, seat.Ship, account);
        Use<Rewards>().Grant(account, reward);
        Use<BattleShips>().Release(account, battle.RoomId);

        var record = new battle_result_record_info
        {
            ResultTime = Server.UtcSeconds,
            BattleIndex = battle.RoomId,
            GameMode = (uint)battle.Mode,
            PvpResult = Result(battle, seat, reward),
        };
        // What activities count by is the mode that the player chose, as their calendar names it.
        var feat = FeatOf(record.PvpResult, seat.Ship) with { Mode = battle.Queue };
        account.Get<ServiceRecord>().Add(feat);
        foreach (var listener in Server.FeaturesThatAre<IBattleFeatListener>())
            listener.OnBattle(account, feat);
        foreach (var note in Server.FeaturesThatAre<IBattleResultNote>())
            note.Note(account, feat, record.PvpResult);
        if (battle.Mode == GAME_MODE.GmRankBattle)
            record.RankResult = Use<Ranked.Ladders>().RankResultOf(account, record.PvpResult);
        Deliver(account, battle, record);
    }

    private void Deliver(Account account, Battle battle, battle_result_record_info record)
    {
        var unread = account.Get<Unread>();
        unread.Records.Add(record);
        unread.LastRoom = battle.RoomId;
        Server.SessionOf(account.Id)?.Send(new battle_result_record { Data = { record } });
    }

    [AtRoleLogin(AtRoleLoginAttribute.Late + 1)]
    private void SendUnread(Session session)
    {
        if (session.Account.Find<Unread>() is { Records.Count: > 0 } unread)
            session.Send(new battle_result_record { Data = { unread.Records } });
    }

    [Handles]
    private void Acknowledge(Session session, battle_result_remove request) =>
        session.Account.Get<Unread>().Records.RemoveAll(record => request.Indexs.Contains(record.BattleIndex));

    /// <summary>
    /// The client tells what its ship sailed once the battle is over; the record has already counted the way that the
    /// server followed, however many such reports arrive.
    /// </summary>
    [Handles]
    private void AddMileage(Session session, role_ship_add_mileage report) { }

    private static BattleFeat FeatOf(pvp_battle_result result, Warship ship) =>
        new(
            result.ShipId,
            ship.Class,
            HasWon: result.Win < 0 ? null : result.Win > 0,
            result.AttackDamage,
            result.KillAmount,
            WasSunk: !ship.IsAfloat,
            WasBest: result.Mvp > 0,
            Distance: ship.Sailed
        )
        {
            Honours = result.ScoreDetailed.HonorInfo.Honors,
            PrivateHonour = (uint)
                result
                    .Reward.Money.Where(money => money.MoneyType == (uint)MONEY_TYPE.PrivateHonor)
                    .Sum(money => (long)money.MoneyValue),
        };

    private reward_detailed Pay(Battle battle, Warship ship, Account account)
    {
        var (weights, counts, design) = (battle.Rewards, ship.Tally.Counts, ship.Entrant.Ship);
        var hasWon = battle.Winner == ship.Side;
        var share = battle.Mode == GAME_MODE.GmTeamMachine ? CoOpPay : 1;
        var honour = battle.Merit(ship) * (hasWon ? weights.prevelige_win_factor : 1) * share * design.ship_xp_factor;
        var silver =
            (
                weights.silver_base
                + weights.silver_factor * counts.Damage
                + weights.silver_kill * counts.KillAmount
                + weights.silver_planekill * counts.KillPlaneAmount
                + weights.silver_teamplay * counts.TeamPlayScore
                - weights.silver_death * counts.DeadAmount
            )
            * (hasWon ? weights.silver_win_factor : 1)
            * share
            * design.ship_silver_factor;

        silver *= 1 + CrewMoney(ship, ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectMoneySilver);
        honour *= 1 + CrewMoney(ship, ROLE_SKILL_EFFECT_TYPE.RoleSkillEffectMoneyHonor);
        if (battle.Bonuses.TryGetValue(ship.Side, out var sideBonus))
            (silver, honour) = (silver * (1 + sideBonus.Silver / 100f), honour * (1 + sideBonus.Honour / 100f));

        var reward = new reward_detailed { Exp = CaptainExperience };
        Add(0, 1, 1);
        // Booked to the commander aboard, whatever the first win adds.
        if (ship.Entrant.Crew.CommanderId != 0)
            reward.Money.Add(
                new reward_money_info { MoneyType = (uint)MONEY_TYPE.Captain, MoneyValue = (int)MathF.Max(honour, 0) }
            );
        AddFlagBonuses(ship, reward);
        // The guided first battle is a lesson whose result is never shown: it leaves the ship's first win to her
        // captain's first battle of his own choosing.
        if (hasWon && battle.Mode != GAME_MODE.GmPveGuide && Use<FirstWins>().TryTake(account, design.id) is { } bonus)
            Add(REWARD_FROM_TYPE.RewardFromFirstWin, bonus.Silver / 100f, bonus.Honor / 100f);
        var oil = 1f;
        foreach (var source in Server.FeaturesThatAre<IBattlePayBonus>())
        {
            var (silverShare, honourShare) = source.BattleBonus(account);
            if (silverShare > 0 || honourShare > 0)
                Add(source.Source, silverShare, honourShare);
            oil *= source.FleetOilFactor(account);
        }
        AddTeamBonus(battle, ship, reward);
        reward.Item.Add(
            new reward_item_info
            {
                ItemType = (uint)GOODS_TYPE.GtResource,
                ItemId = FleetOil,
                ItemAmount = (uint)MathF.Round((FleetOilPerBattle + (hasWon ? FleetOilPerWin : 0)) * oil),
            }
        );
        return reward;

        void Add(REWARD_FROM_TYPE source, float silverShare, float honourShare) =>
            reward.Money.AddRange(
                new (MONEY_TYPE Money, float Amount)[]
                {
                    (MONEY_TYPE.Silver, silver * silverShare),
                    (MONEY_TYPE.PrivateHonor, honour * honourShare),
                    (MONEY_TYPE.Honor, honour * honourShare * FreeHonourShare),
                }.Select(line => new reward_money_info
                {
                    MoneyType = (uint)line.Money,
                    MoneyValue = (int)MathF.Max(line.Amount, 0),
                    RewardFrom = (uint)source,
                })
            );
    }

    /// <summary>
    /// While a team-reward activity runs, a ship that sailed in a team of two or more earns the share on top that the
    /// team strip shows, its fourth, of each of the activity's two currencies; a shorter list pays nothing.
    /// </summary>
    private void AddTeamBonus(Battle battle, Warship ship, reward_detailed reward)
    {
        const int ShownShare = 3;
        var teamId = ship.Entrant.TeamId;
        if (teamId == 0 || battle.Ships.Count(other => other.Entrant.TeamId == teamId) < 2)
            return;
        var now = Server.UtcSeconds;
        var activity = Use<Activities.ActivityCalendar>()
            .Visible.TeamRewards.FirstOrDefault(each =>
                each.BaseInfo is { } header && header.BeginTime <= now && now <= header.EndTime
            );
        if (activity is not { Percent.Count: > ShownShare })
            return;
        // Silver is currency 0, so only a currency that the activity names counts.
        var currencies = new[]
        {
            (activity.HasTeamMoneyType, activity.TeamMoneyType),
            (activity.HasTeamMoneyType2, activity.TeamMoneyType2),
        };
        foreach (var money in currencies.Where(entry => entry.Item1).Select(entry => entry.Item2).Distinct())
        {
            var earned = reward
                .Money.Where(line => line.MoneyType == money && line.RewardFrom == 0)
                .Sum(line => (long)line.MoneyValue);
            if (earned > 0)
                reward.Money.Add(
                    new reward_money_info
                    {
                        MoneyType = money,
                        MoneyValue = (int)(earned * activity.Percent[ShownShare]),
                        RewardFrom = (uint)REWARD_FROM_TYPE.RewardFromActiveTeam,
                    }
                );
        }
    }

    /// <summary>
    /// Each flag that the ship flew adds its bonuses: a share of the battle's own gain of a currency, or a sum of it.
    /// </summary>
    internal void AddFlagBonuses(Warship ship, reward_detailed reward)
    {
        var flags = ship.Goods.Where(item => item.sub_tpye == ShipSkills.FlagItem);
        foreach (
            var booster in flags
                .Select(flag => Boosters.GetValueOrDefault(flag.resource_id))
                .OfType<resource_effect_raw>()
        )
        {
            var bonuses = new[]
            {
                (booster.money1_type, booster.money1_value_type, booster.money1_value),
                (booster.money2_type, booster.money2_value_type, booster.money2_value),
                (booster.money3_type, booster.money3_value_type, booster.money3_value),
            };
            foreach (var (money, valueType, value) in bonuses.Where(bonus => bonus.Item3 != 0))
            {
                var earned = reward
                    .Money.Where(line => line.MoneyType == (uint)money && line.RewardFrom == 0)
                    .Sum(line => (long)line.MoneyValue);
                var amount = valueType == 0 ? value : earned * value;
                if (amount >= 1)
                    reward.Money.Add(
                        new reward_money_info
                        {
                            MoneyType = (uint)money,
                            MoneyValue = (int)amount,
                            RewardFrom = (uint)REWARD_FROM_TYPE.RewardFromSignalFlag,
                        }
                    );
            }
        }
    }

    private Dictionary<int, resource_effect_raw> Boosters =>
        field ??= Design.Rows<resource_effect_raw>().ToDictionary(row => row.id);

    /// <summary>The share that the commander's skills add to a battle's silver or honour.</summary>
    private static float CrewMoney(Warship ship, ROLE_SKILL_EFFECT_TYPE kind) =>
        ship.Crew.SelectMany(level => level.Slots).Where(slot => slot.Kind == kind).Sum(slot => slot.Money);

    private pvp_battle_result Result(Battle battle, Seat seat, reward_detailed reward)
    {
        var (ship, counts) = (seat.Ship, seat.Ship.Tally.Counts);
        var allies = battle.Ships.Where(other => other.Side == ship.Side).OrderByDescending(battle.Merit).ToList();
        var scoreDetails = battle.ScoreDetails(seat);
        scoreDetails.HonorInfo = battle.HonoursOf(ship, isWholeSet: true);
        scoreDetails.ResultFlagInfo = battle.Flags();
        return new pvp_battle_result
        {
            Win =
                battle.Winner == Sides.Nobody ? -1
                : battle.Winner == ship.Side ? 1
                : 0,
            GameMode = (uint)battle.Mode,
            MatchLevel = (uint)battle.Tier,
            Rank = battle.IsRoyale ? (uint)battle.PlaceOf(ship.Side) : (uint)allies.IndexOf(ship) + 1,
            RankGlobal = PlaceAmongAll(battle, ship),
            Mvp = IsBest(battle, ship, allies) ? 1u : 0,
            ShipId = counts.ShipId,
            KillAmount = counts.KillAmount,
            AttackDamage = counts.Damage,
            DeadAmount = counts.DeadAmount,
            FlagOccupyAmount = counts.FlagOccupyAmount,
            BattleCount = counts,
            Reward = reward,
            BeginTime = Server.UtcSeconds - (uint)battle.Now,
            EndTime = Server.UtcSeconds,
            OverType = (uint)battle.Ending,
            IsAgainstBotsOnly = battle.Seats.TrueForAll(other => other.Ship.Side == ship.Side),
            BattleId = battle.Guid,
            ScoreDetailed = scoreDetails,
        };
    }

    /// <summary>
    /// The battle's best player, whom its result names: first of his side and of both by merit, a tie with the enemy's
    /// first going to him. Heading a battle that did the enemy no harm is no feat, and the guided first battle, a lesson
    /// among the tutorial's bots that ends with no result shown, names nobody.
    /// </summary>
    private static bool IsBest(Battle battle, Warship ship, List<Warship> allies) =>
        allies[0] == ship
        && PlaceAmongAll(battle, ship) == 1
        && ship.Tally.Counts.Damage > 0
        && battle.Mode != GAME_MODE.GmPveGuide;

    /// <summary>
    /// A ship's place among every ship of her battle, both sides together, by the merit that the result screens order them
    /// by: a win weighs the winners' as it weighs their pay, so that a captain placed first is the one they name best.
    /// </summary>
    internal static uint PlaceAmongAll(Battle battle, Warship ship)
    {
        var factor = battle.Rewards.prevelige_win_factor;
        float Weighed(Warship one) => battle.Merit(one) * (battle.Winner == one.Side ? factor : 1);
        var own = Weighed(ship);
        return 1 + (uint)battle.Ships.Count(other => other != ship && Weighed(other) > own);
    }

    [Stored("unread battle results")]
    private sealed class Unread
    {
        public List<battle_result_record_info> Records = [];
        public uint LastRoom;
    }
}
