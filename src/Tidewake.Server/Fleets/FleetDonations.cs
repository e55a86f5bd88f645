using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

/// <summary>
/// Oil given to the fleet: below the top level it raises the fleet's activity and so its level; at the top level
/// it fills one building at a time, which then runs its buff for the whole fleet. The donor earns as much fleet
/// money as he gave.
/// </summary>
public sealed class FleetDonations(GameServer server) : Feature(server)
{
    public const int OilItem = 1300;

    private FleetRegistry Fleets => Use<FleetRegistry>();

    private int TopLevel => Design.Rows<fleet_level_raw>().Select(row => row.level).DefaultIfEmpty(1).Max();

    [Handles]
    private void Donate(Session session, fleet_provide_oil_req request)
    {
        var account = session.Account;
        var fleet = Fleets.FleetOf(account);
        var code = fleet == null || fleet.Id != request.Id ? None : Give(fleet, account.Id, request);
        if (code is Ok or OilFull)
        {
            Use<Inventory>().Take(account, OilItem, request.OilNum);
            Use<Wallet>().Grant(account, MONEY_TYPE.Fleet, request.OilNum);
        }
        session.Send(
            new fleet_provide_oil_rsp
            {
                Code = code,
                Fi = fleet == null ? null : Fleets.Describe(fleet, account.Id),
                OilId = request.OilId,
                OilNum = request.OilNum,
                BuildingId = request.BuildingId,
            }
        );
        if (code is Ok or OilFull)
            Fleets.Publish(fleet!);
    }

    /// <summary>Checks a donation of a member or a captain and adds it to the fleet; the giver's stock is the caller's.</summary>
    public FLEET_RESPOND_CODE Give(FleetRecord fleet, uint donor, fleet_provide_oil_req request, int? stock = null)
    {
        if (fleet.Member(donor) is not { } member)
            return Notpermission;
        var held = stock ?? (Store.FindAccount(donor) is { } account ? Use<Inventory>().Count(account, OilItem) : 0);
        if (request.OilId != OilItem || request.OilNum == 0)
            return Err;
        if (request.OilNum > held)
            return OilLess;
        var atTop = fleet.Info.Level >= TopLevel;
        FLEET_RESPOND_CODE code;
        if (request.BuildingId == 0)
        {
            if (atTop)
                return Levelfull;
            fleet.Stat.LiveValue += request.OilNum;
            code = Ok;
        }
        else
            code = Fill(fleet, request, atTop);
        if (code is not (Ok or OilFull))
            return code;
        member.LiveValue += request.OilNum;
        member.WeekLiveValue += request.OilNum;
        member.DayLiveValue += request.OilNum;
        fleet.Stat.DayLiveValue += request.OilNum;
        RaiseLevel(fleet, member);
        return code;
    }

    // A building takes oil only at the top level, while it is not running, and no more than it still needs.
    private FLEET_RESPOND_CODE Fill(FleetRecord fleet, fleet_provide_oil_req request, bool atTop)
    {
        if (Design.Rows<fleet_building_raw>().FirstOrDefault(row => row.id == request.BuildingId) is not { } row)
            return Err;
        if (!atTop)
            return Err;
        var building = fleet.Stat.Buildings.FirstOrDefault(building => building.BuildingId == request.BuildingId);
        if (building == null)
        {
            building = new fleet_building { BuildingId = request.BuildingId };
            fleet.Stat.Buildings.Add(building);
        }
        if (building.ExpireTime >= Server.UtcSeconds || request.OilNum > row.oil_need - building.OilNum)
            return Err;
        building.OilNum += request.OilNum;
        if (building.OilNum < row.oil_need)
            return Ok;
        building.OilNum = 0;
        building.ExpireTime = Server.UtcSeconds + (uint)row.time * 60;
        return OilFull;
    }

    // Each level whose activity value is reached is gained, and logged in the donor's name.
    private void RaiseLevel(FleetRecord fleet, fleet_member_info donor)
    {
        var levels = Design.Rows<fleet_level_raw>().OrderBy(row => row.level).ToList();
        while (
            levels.Find(row => row.level == fleet.Info.Level) is { } current
            && fleet.Stat.LiveValue >= current.live_value
            && fleet.Info.Level < TopLevel
        )
        {
            fleet.Info.Level++;
            Fleets.Log(fleet, FLEET_NOTICE_TYPE.Update, new user_data { UserId = donor.UserId, SvrId = donor.SvrId });
        }
    }
}
