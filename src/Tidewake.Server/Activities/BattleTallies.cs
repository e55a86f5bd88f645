namespace Tidewake.Server.Activities;

/// <summary>
/// What battles count towards: wins in the win-count activities, and the damage of admitted ships in a damage
/// race, at most its limit of battles for each ship, until the race's shown end; then the race pays each racer by
/// the place that its board shows.
/// </summary>
public sealed class BattleTallies(GameServer server) : Feature(server), IBattleFeatListener
{
    private uint mLastRankedAt;

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat)
    {
        var now = Server.UtcSeconds;
        var progress = Use<Activities>().ProgressOf(account);
        var changed = false;
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
        {
            if (record is active_config_win_amount wins && Activities.IsRunning(header, now) && feat.HasWon == true)
            {
                if (
                    Admits(
                        feat,
                        wins.GameMode,
                        wins.ShipIdList,
                        wins.ShipType,
                        wins.ShipNation,
                        wins.MinShipLevel,
                        wins.MaxShipLevel
                    )
                )
                {
                    progress.Get(header.ActiveType, header.ActiveId).Amount++;
                    changed = true;
                }
            }
            else if (record is active_config_coffer coffer && Activities.IsRunning(header, now))
                FillCoffer(account, coffer, feat);
            else if (record is active_config_damage_race race && IsCounting(header, now))
            {
                if (
                    !Admits(
                        feat,
                        race.GameMode,
                        race.ShipId,
                        race.ShipType,
                        race.ShipNation,
                        race.MinShipLevel,
                        race.MaxShipLevel
                    )
                )
                    continue;
                var ships = progress.Races.TryGetValue(header.ActiveId, out var tally)
                    ? tally
                    : progress.Races[header.ActiveId] = [];
                var ship = ships.FirstOrDefault(entry => entry.ShipId == feat.ShipId);
                if (ship == null)
                    ships.Add(ship = new damage_race_single { ShipId = feat.ShipId });
                if (ship.BattleCount >= race.LimitCount)
                    continue;
                ship.BattleCount++;
                ship.DamageValue += feat.Damage;
                Push(account, new damage_race_info { ActiveId = header.ActiveId, Data = { ships } });
                changed |= PayReachedScores(account, progress.Get(header.ActiveType, header.ActiveId), race, ships);
            }
        }
        if (changed)
            Use<Activities>().PushUserData(account);
    }

    // No page claims a race's scores: each is paid once, when the raced ships' damage first reaches it.
    private bool PayReachedScores(
        Account account,
        active_user_info record,
        active_config_damage_race race,
        List<damage_race_single> ships
    )
    {
        const uint Taken = 1;
        var damage = ships.Sum(entry => (long)entry.DamageValue);
        var paid = false;
        for (var step = 0; step < race.ScoreRewards.Count; step++)
        {
            if (
                damage < race.ScoreRewards[step].Score
                || (step < record.RewardRecord.Count && record.RewardRecord[step] == Taken)
            )
                continue;
            while (record.RewardRecord.Count <= step)
                record.RewardRecord.Add(0);
            record.RewardRecord[step] = Taken;
            Use<ActivityRewards>().Grant(account, race.ScoreRewards[step].Rewards);
            paid = true;
        }
        return paid;
    }

    protected internal override void Tick()
    {
        // Once a minute is soon enough to learn that a race's counting is over.
        if (Server.UtcSeconds / 60 == mLastRankedAt / 60)
            return;
        mLastRankedAt = Server.UtcSeconds;
        foreach (var session in Server.Players.Where(session => session.HasRole))
            PayRanks(session.Account);
    }

    [AtRoleLogin]
    private void PayRanksAtLogin(Session session) => PayRanks(session.Account);

    // Between the end of a race's counting and its own end, each racer is paid once, by his place.
    private void PayRanks(Account account)
    {
        var now = Server.UtcSeconds;
        var progress = Use<Activities>().ProgressOf(account);
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
        {
            if (
                record is not active_config_damage_race race
                || !Activities.IsRunning(header, now)
                || IsCounting(header, now)
                || !progress.Races.ContainsKey(header.ActiveId)
                || progress.RankedRaces.Contains(header.ActiveId)
            )
                continue;
            progress.RankedRaces.Add(header.ActiveId);
            var place = PlaceOf(account, header.ActiveId);
            if (race.RankRewards.FirstOrDefault(range => range.RankMin <= place && place <= range.RankMax) is { } won)
                Use<ActivityRewards>().Grant(account, won.Rewards);
        }
    }

    // The place that the race's board shows, the simulated captains in; where no boards are kept, the place among the
    // players alone.
    private int PlaceOf(Account account, uint race)
    {
        if (Server.FeaturesThatAre<Ranked.Boards>().FirstOrDefault() is { } boards)
            return boards.RacePlaceOf(account, race);
        long DamageOf(Account racer) =>
            Use<Activities>().ProgressOf(racer).Races.GetValueOrDefault(race)?.Sum(ship => (long)ship.DamageValue) ?? 0;
        var own = DamageOf(account);
        return own == 0 ? 0 : 1 + Store.Accounts.Count(other => other != account && DamageOf(other) > own);
    }

    // Each battle of its modes adds its score, up to the full score.
    private void FillCoffer(Account account, active_config_coffer coffer, BattleFeat feat)
    {
        if (coffer.GameModes.Count > 0 && !coffer.GameModes.Contains((uint)feat.Mode))
            return;
        var counters = Use<Counters>();
        var score = counters.Get(account, ROLE_FUNCD_ID.RoleCofferScore);
        var filled = Math.Min(coffer.Level2Score, score + coffer.BattleScore);
        if (filled != score)
            counters.Set(account, ROLE_FUNCD_ID.RoleCofferScore, filled);
    }

    /// <summary>The races running now, each with the player's ships.</summary>
    public IEnumerable<damage_race_info> RacesOf(Account account, uint now)
    {
        var progress = Use<Activities>().ProgressOf(account);
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
            if (record is active_config_damage_race && Activities.IsRunning(header, now))
                yield return new damage_race_info
                {
                    ActiveId = header.ActiveId,
                    Data = { progress.Races.GetValueOrDefault(header.ActiveId) ?? [] },
                };
    }

    // Battles count until the end that the race shows, which may come before its header's end.
    private static bool IsCounting(active_config_base header, uint now) =>
        Activities.IsRunning(header, now) && (header.ActiveEndtime == 0 || now < header.ActiveEndtime);

    // An empty filter admits every value; a ship's id says its nation, class and tier.
    private static bool Admits(
        BattleFeat feat,
        IList<uint> modes,
        IList<uint> ships,
        IList<uint> classes,
        IList<uint> nations,
        uint minTier,
        uint maxTier
    )
    {
        var (nation, shipClass, tier) = (
            ShipDesign.NationOf(feat.ShipId),
            (uint)feat.Class,
            ShipDesign.TierOf(feat.ShipId)
        );
        return (modes.Count == 0 || modes.Contains((uint)feat.Mode))
            && (ships.Count == 0 || ships.Contains(feat.ShipId))
            && (classes.Count == 0 || classes.Contains(shipClass))
            && (nations.Count == 0 || nations.Contains(nation))
            && (minTier == 0 || tier >= minTier)
            && (maxTier == 0 || tier <= maxTier);
    }
}
