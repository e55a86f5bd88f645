/*
 * Looks up players by id or name and builds the profile that others see of them, both for the
 * query message and for callers of Find. A simulated captain and a stored account are each turned
 * into the same Profile by their own Describe, after which the registered IProfileDetails features
 * add to it. Answer runs Find for each name and id in a question and copies the parts asked for
 * into one reply. The service record behind the battle figures is also handled here: its daily
 * figures restart on a new day, and a veteran's is filled with an invented past.
 */
using static Client.CLIENT_QUERY_TYPE_E;

namespace Tidewake.Server.Players;

/// <summary>Tells players about one another.</summary>
public sealed class Profiles(GameServer server) : Feature(server), IDailyReset, IOutfitter
{
    private const int MostPerQuery = 100;
    private const int VeteranLevel = 30;
    private const float VeteranSkill = 0.7f;

    /// <param name="asked">The parts wanted, in the bits of a question's type; the summary comes always.</param>
    public Profile? Find(uint userId, uint asked = Profile.EveryPart)
    {
        // Captains are tried first, so an id in their range never reaches the account store.
        var profile = Use<Captains>().Find(userId) is { } captain
            ? Describe(captain, asked)
            : Describe(Store.FindAccount(userId), asked);
        if (profile == null)
            return null;
        // The figures of the service record go in before the features run, so a feature can read
        // or replace them.
        profile.SumUp();
        foreach (var details in Server.FeaturesThatAre<IProfileDetails>())
            details.Describe(profile);
        return profile;
    }

    /// <summary>
    /// A name is only resolved to an id here, captains before real players; the profile itself
    /// comes from the lookup by id, so both ways give the same result.
    /// </summary>
    public Profile? Find(string name, uint asked = Profile.EveryPart) =>
        (Use<Captains>().Find(name)?.Id ?? Use<Names>().Find(name)?.Id) is { } id ? Find(id, asked) : null;

    void IDailyReset.OnNewDay(Account account) => account.Get<ServiceRecord>().BeginDay();

    void IOutfitter.OutfitVeteran(Account account)
    {
        // The dice are seeded with the account's id, so the same account draws the same ships
        // while the roster is unchanged.
        var past = Captain.InventPast(
            account.Id,
            VeteranLevel,
            VeteranSkill,
            Captains.PickShips(VeteranLevel, new Random((int)account.Id))
        );
        var record = account.Get<ServiceRecord>();
        (record.Battles, record.Rankings) = (past.Battles, past.Rankings);
    }

    private Profile Describe(Captain captain, uint asked)
    {
        var summary = new role_smy_info
        {
            Id = captain.User,
            RoleName = captain.Name,
            Level = (uint)captain.Level,
            AvatarId = captain.AvatarId,
            Online = Use<Captains>().IsOnline(captain),
            LastLoginTime = Use<Captains>().LastLoginOf(captain),
        };
        // Nothing is enumerated until DescribeShips runs. Grid places count from 1, and the first
        // ship is the active one.
        var ships = captain.Ships.Select(
            (ship, index) =>
                new ship_data
                {
                    Id = (uint)ship.Id,
                    GridIndex = (uint)index + 1,
                    Activate = index == 0,
                }
        );
        return new Profile(summary, Use<Captains>().RecordOf(captain))
        {
            Asked = asked,
            DescribeShips = () => new() { Ships = { ships } },
        };
    }

    private Profile? Describe(Account? account, uint asked)
    {
        // An unknown account and one without an existing role both end as null, which Answer
        // leaves out.
        if (account?.Read<Role>() is not { Exists: true } role)
            return null;
        var summary = new role_smy_info
        {
            Id = new user_data { UserId = account.Id, SvrId = role.ServerId },
            RoleName = role.Name,
            Level = (uint)role.Level,
            AvatarId = role.AvatarId,
            AvatarFrame = role.AvatarFrame,
            AliasId = role.TitleId,
            CountryId = role.CountryId,
            VipLevel = (uint)role.VipLevel,
            Online = Server.SessionOf(account.Id) != null,
            LastLoginTime = role.LastLoginAt,
        };
        // An account without a service record yet is described with an empty one, so its figures
        // are zeros.
        return new Profile(summary, account.Read<ServiceRecord>() ?? new())
        {
            Asked = asked,
            Account = account,
            DescribeShips = () => Server.FeaturesThatAre<IShipOwner>().FirstOrDefault()?.ShipsOf(account),
        };
    }

    [Handles]
    private void Query(Session session, query_req request) => session.Send(Answer(request));

    /// <summary>The answer to a question about players, as it is sent.</summary>
    public query_rsp Answer(query_req request)
    {
        // Ids come before names, and the limit counts lookups, not hits: with 90 ids and 20 names,
        // the last 10 names are not looked up even if some ids were unknown. Nulls are dropped
        // only after that.
        var found = request
            .Ids.Select(user => Find(user.UserId, request.Type))
            .Concat(request.RoleNames.Select(name => Find(name, request.Type)))
            .Take(MostPerQuery)
            .OfType<Profile>()
            .ToList();
        return new query_rsp
        {
            QuerySession = request.QuerySession,
            Type = request.Type,
            Rsi = { found.Select(profile => profile.Summary) },
            Ships = { IfAsked(CqteRoleShip).Select(profile => profile.Ships) },
            BattleInfo = { IfAsked(CqtePvpBattleInfo).Select(profile => profile.Battles) },
            PvpRank = { IfAsked(CqtePvpRankInfo).Select(profile => profile.Rankings) },
            RankBattleInfo = { IfAsked(CqteRankBattleInfo).Select(profile => profile.Ladder) },
            RoleSkillInfo = { IfAsked(CqteRoleSkillInfo).Select(profile => profile.Skills) },
            LeagueInfo = { IfAsked(CqteRoleLeagueInfo).Select(profile => profile.League) },
        };

        // Reading a part is what makes it, so a part not asked for is not built here and its list
        // stays empty.
        List<Profile> IfAsked(CLIENT_QUERY_TYPE_E kind) => (request.Type & (uint)kind) != 0 ? found : [];
    }
}
