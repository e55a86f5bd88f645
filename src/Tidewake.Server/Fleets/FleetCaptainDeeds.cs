namespace Tidewake.Server.Fleets;

/// <summary>
/// The captains who sail in a player's fleet take part in it at the pace of the options: they donate oil, write on
/// the board and like what others wrote, fight battles that count for the fleet's challenge, and now and then buy
/// the battle pass, which shares its reward.
/// </summary>
public sealed class FleetCaptainDeeds(GameServer server) : Feature(server)
{
    private const uint ActingInterval = 5;
    private const int Deeds = 5;

    private static readonly string[] sLines =
    [
        "LOC_SV_GOOD_HUNTING_TODAY_EVERYONE",
        "LOC_SV_WHO_IS_UP_FOR_A_FEW",
        "LOC_SV_DONATED_SOME_OIL_FOR_THE_NEXT",
        "LOC_SV_NICE_WORK_IN_THE_LAST_BATTLE",
        "LOC_SV_REMEMBER_THE_CHALLENGE_TASKS_THIS_SEASON",
        "LOC_SV_FAIR_WINDS_CAPTAINS_E3",
    ];

    private uint mLastActing;
    private readonly Dictionary<uint, uint> mActedAt = [];

    private FleetRegistry Fleets => Use<FleetRegistry>();
    private TimeSpan Pace => Server.Options.Fleets.CaptainPace;

    protected internal override void Tick()
    {
        if (Server.UtcSeconds < mLastActing + ActingInterval)
            return;
        mLastActing = Server.UtcSeconds;
        foreach (var fleet in Fleets.All.Where(fleet => !fleet.IsCaptains).ToList())
        {
            if (mActedAt.GetValueOrDefault(fleet.Id) + (uint)Pace.TotalSeconds > Server.UtcSeconds)
                continue;
            var captains = fleet.Members.Where(member => Use<Captains>().Find(member.UserId) != null).ToList();
            if (captains.Count == 0)
                continue;
            mActedAt[fleet.Id] = Server.UtcSeconds;
            var turn = (int)(Server.UtcSeconds / Math.Max(1, (uint)Pace.TotalSeconds));
            Act(fleet, captains[turn % captains.Count], turn % Deeds);
        }
    }

    // The board is read by the whole fleet, so a captain writes in the fleet's language where he has the line in it.
    private string BoardLine(FleetRecord fleet) =>
        TextBook
            .Of(Design)
            .Get(
                sLines[(int)(Server.UtcSeconds / 7 % sLines.Length)],
                ServerTexts.LanguageNumbered(fleet.Info.LangueId) ?? E_LANGUAGE.EN
            );

    /// <summary>One deed of a captain in a player's fleet: 0 donates, 1 writes, 2 likes, 3 buys the pass, 4 fights.</summary>
    public void Act(FleetRecord fleet, fleet_member_info captain, int deed)
    {
        var who = new user_data { UserId = captain.UserId, SvrId = captain.SvrId };
        var changed = deed switch
        {
            0 => Donate(fleet, captain),
            1 => Use<FleetBoards>().Write(fleet, who, BoardLine(fleet), 0).Code == FLEET_RESPOND_CODE.Ok,
            2 => Like(fleet, captain),
            3 => Share(fleet, who),
            _ => Fight(fleet, captain),
        };
        if (changed)
            Fleets.Publish(fleet);
    }

    // Below the top level to the fleet, at it to the first building that is collecting.
    private bool Donate(FleetRecord fleet, fleet_member_info captain)
    {
        var amount = 50 + captain.UserId % 5 * 30;
        var donations = Use<FleetDonations>();
        var request = new fleet_provide_oil_req
        {
            Id = fleet.Id,
            OilId = FleetDonations.OilItem,
            OilNum = amount,
        };
        var code = donations.Give(fleet, captain.UserId, request, stock: (int)amount);
        if (code == FLEET_RESPOND_CODE.Levelfull)
            foreach (var row in Design.Rows<fleet_building_raw>())
            {
                var building = fleet.Stat.Buildings.FirstOrDefault(building => building.BuildingId == row.id);
                if (building?.ExpireTime >= Server.UtcSeconds)
                    continue;
                request.BuildingId = (uint)row.id;
                request.OilNum = Math.Min(amount, (uint)row.oil_need - (building?.OilNum ?? 0));
                code = donations.Give(fleet, captain.UserId, request, stock: (int)amount);
                break;
            }
        return code is FLEET_RESPOND_CODE.Ok or FLEET_RESPOND_CODE.OilFull;
    }

    private bool Like(FleetRecord fleet, fleet_member_info captain)
    {
        var boards = Use<FleetBoards>();
        var latest = boards.BoardOf(fleet).Messages().FirstOrDefault(entry => !entry.Likers.Contains(captain.UserId));
        return latest != null
            && boards.Change(fleet, captain.UserId, latest.Id, FLEET_COMMENT_OPER_TYPE.Like).Code
                == FLEET_RESPOND_CODE.Ok;
    }

    private bool Share(FleetRecord fleet, user_data captain)
    {
        Use<FleetPassRewards>().Share(fleet, captain, kind: 1 + Server.UtcSeconds % 2);
        return false;
    }

    // A battle of a middling cruiser, won now and then, as the captain's service record would have it.
    private bool Fight(FleetRecord fleet, fleet_member_info captain)
    {
        var hasWon = (Server.UtcSeconds + captain.UserId) % 2 == 0;
        var feat = new BattleFeat(CruiserOfTier5, ShipClass.Cruiser, hasWon, 18000, hasWon ? 2u : 1u, !hasWon);
        var challenges = Use<FleetChallenges>();
        if (!challenges.Count(fleet, captain.UserId, feat))
            return false;
        challenges.Tell(fleet, isNewSeason: false);
        return true;
    }

    private const uint CruiserOfTier5 = 2005;
}
