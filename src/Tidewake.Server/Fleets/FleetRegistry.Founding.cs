/*
 * Founds fleets for players and lets a leader change the settings, name and tag of his own. Create
 * runs CheckFounding, which charges the price as its last step, then has Found store the record,
 * seats the founder, answers him and publishes the fleet. Found does no checking, charging or
 * seating itself, so its caller answers for all three. Modify and Rename test everything before
 * they write, so a refused request leaves the fleet as it was. An accepted change is answered
 * first and then pushed to the members.
 */
using System.Text.RegularExpressions;
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

public sealed partial class FleetRegistry
{
    // As the client's name field checks them.
    public const int ShortestName = 3;
    public const int LongestName = 16;
    /// <summary>
    /// Measured on the text as sent, before PlayerText.Clean: 200 characters pass and 201 are
    /// refused.
    /// </summary>
    private const int LongestDescription = 200;
    /// <summary>
    /// The PayType that picks the second currency and price; 0 picks the first, and anything higher
    /// is refused.
    /// </summary>
    private const uint OtherPrice = 1;
    /// <summary>
    /// Language ids run from 0 to 12.
    /// </summary>
    private const int LanguageCount = 13;

    /// <summary>
    /// Capitals only: a tag in small letters is refused, not raised to capitals.
    /// </summary>
    [GeneratedRegex("^[A-Z0-9_-]{2,5}$")]
    private static partial Regex TagPattern();

    [Handles]
    private void Create(Session session, fleet_create_req request)
    {
        var account = session.Account;
        // Ok means that the price has already been taken, so nothing after this may refuse the
        // request.
        var code = CheckFounding(account, request);
        if (code != Ok)
        {
            session.Send(new fleet_create_rsp { Code = code });
            return;
        }
        var fleet = Found(
            Roles.IdOf(account),
            request.Name,
            request.Tag,
            PlayerText.Clean(request.Description),
            request.JoinMode,
            request.LangueId,
            (request.Background, request.Frame, request.Symbol)
        );
        // Found takes no country, so it is set here, before the fleet is described and published.
        fleet.Info.CountryId = request.CountryId;
        // Found only lists the founder as a member. FleetOf for an account starts from its
        // FleetSeat, so without this the founder would count as having no fleet.
        Seat(account, fleet);
        session.Send(new fleet_create_rsp { Code = Ok, Fi = Describe(fleet, account.Id) });
        Publish(fleet);
    }

    /// <summary>A new fleet of level 1 whose founder leads it.</summary>
    public FleetRecord Found(
        user_data founder,
        string name,
        string tag,
        string description,
        FLEET_JOIN_MODE mode,
        uint language,
        (uint Background, uint Frame, uint Symbol) emblem,
        bool byCaptains = false
    )
    {
        var directory = Directory;
        // Ids start at 1, which leaves 0 free to mean no fleet in seats, look-ups and sync
        // messages.
        var id = directory.NextId++;
        directory.Ids.Add(id);
        var fleet = Store.Get<FleetRecord>(id.ToString());
        fleet.IsCaptains = byCaptains;
        fleet.Info = new fleet_base_info
        {
            Id = id,
            Name = name,
            Tag = tag,
            Description = description,
            JoinMode = mode,
            Creater = founder.UserId,
            CreaterSvrId = founder.SvrId,
            Leader = founder.UserId,
            LeaderSvrId = founder.SvrId,
            Level = 1,
            Background = emblem.Background,
            Frame = emblem.Frame,
            Symbol = emblem.Symbol,
            CreateTime = Server.UtcSeconds,
            LangueId = language,
        };
        fleet.Members.Add(NewMember(founder, FLEET_JOB_TYPE.Leader));
        // Drops the cached captains' seats, so that a captain who founds a fleet is found in it.
        MembersChanged();
        Log(fleet, FLEET_NOTICE_TYPE.Create, founder);
        return fleet;
    }

    /// <summary>
    /// Type is a set of bits, so one request can change several settings at once. With no known bit
    /// set nothing changes, yet the fleet is still answered and published.
    /// </summary>
    [Handles]
    private void Modify(Session session, fleet_modify_req request)
    {
        var account = session.Account;
        var fleet = FleetOf(account);
        // The first arm must stay first, as the others use the fleet. A missing member has a null
        // job, which is unequal to Leader and so ends in Notpermission.
        var code =
            fleet == null || fleet.Id != request.Id ? None
            : fleet.Member(account.Id)?.Job != FLEET_JOB_TYPE.Leader ? Notpermission
            : CheckSettings(request);
        if (code != Ok || fleet == null)
        {
            session.Send(new fleet_modify_rsp { Code = code, Type = request.Type });
            return;
        }
        var info = fleet.Info;
        if (Changes(request, FLEET_MODIFY_TYPE.Joinmode))
            info.JoinMode = request.JoinMode;
        if (Changes(request, FLEET_MODIFY_TYPE.Description))
            info.Description = PlayerText.Clean(request.Description);
        if (Changes(request, FLEET_MODIFY_TYPE.Countryid))
            info.CountryId = request.CountryId;
        // The three parts of the emblem share one bit and are replaced together.
        if (Changes(request, FLEET_MODIFY_TYPE.Icon))
            (info.Background, info.Frame, info.Symbol) = (request.Background, request.Frame, request.Symbol);
        if (Changes(request, FLEET_MODIFY_TYPE.Langue))
            info.LangueId = request.Langue;
        session.Send(
            new fleet_modify_rsp
            {
                Code = Ok,
                Fi = Describe(fleet, account.Id),
                Type = request.Type,
            }
        );
        Publish(fleet);
    }

    /// <summary>
    /// An empty name or tag keeps the present one, so either can be changed alone.
    /// </summary>
    [Handles]
    private void Rename(Session session, fleet_rename_req request)
    {
        var account = session.Account;
        var fleet = FleetOf(account);
        var (name, tag) = (request.Name, request.Tag);
        var code =
            fleet == null || fleet.Id != request.Id ? None
            : fleet.Member(account.Id)?.Job != FLEET_JOB_TYPE.Leader ? Notpermission
            : CheckName(name, tag, fleet, allowEmpty: true);
        // Compared by exact case: turning "Wolf" into "wolf" is a change and costs the price,
        // while sending the present name and tag again costs nothing.
        var isChange =
            fleet != null && ((name != "" && name != fleet.Info.Name) || (tag != "" && tag != fleet.Info.Tag));
        // Charged last, once the name and tag have passed, so that a refused rename costs nothing.
        if (
            code == Ok
            && isChange
            && !Pay(account, SYS_FLEET_E.SysFleetRenameMoneyType, SYS_FLEET_E.SysFleetRenameMoneyNum)
        )
            code = MoneyNot;
        if (code != Ok || fleet == null)
        {
            session.Send(new fleet_rename_rsp { Code = code });
            return;
        }
        if (name != "")
            fleet.Info.Name = name;
        if (tag != "")
            fleet.Info.Tag = tag;
        session.Send(new fleet_rename_rsp { Code = Ok, Fi = Describe(fleet, account.Id) });
        Publish(fleet);
    }

    /// <summary>
    /// Not a mere check: its last step takes the price, so it must run once for each founding, and
    /// a new test belongs before that step.
    /// </summary>
    private FLEET_RESPOND_CODE CheckFounding(Account account, fleet_create_req request)
    {
        if (Roles.Of(account).Level < UnlockLevel(FoundingUnlock))
            return Sysunlock;
        if (FleetOf(account) != null)
            return In;
        var code = CheckName(request.Name, request.Tag, null, allowEmpty: false);
        if (code != Ok)
            return code;
        if (
            request.Description.Length > LongestDescription
            || !Enum.IsDefined(request.JoinMode)
            || request.LangueId >= LanguageCount
            || !IsEmblem(request.Background, request.Frame, request.Symbol)
        )
            return Err;
        // Each pair names two settings, one holding the currency and one the amount.
        var (type, price) =
            request.PayType == OtherPrice
                ? (SYS_FLEET_E.SysFleetCreateMoneyType2, SYS_FLEET_E.SysFleetCreateMoneyNum2)
                : (SYS_FLEET_E.SysFleetCreateMoneyType, SYS_FLEET_E.SysFleetCreateMoneyNum);
        // A PayType of 2 or more fell to the first price above, so it has to be stopped here,
        // before anything is charged.
        if (request.PayType > OtherPrice)
            return Err;
        return Pay(account, type, price) ? Ok : MoneyNot;
    }

    /// <summary>A name and tag as the client's fields allow them, and free; an empty one keeps the fleet's own.</summary>
    private FLEET_RESPOND_CODE CheckName(string name, string tag, FleetRecord? own, bool allowEmpty)
    {
        // With allowEmpty false an empty name goes on to the length test and fails there.
        if (!(allowEmpty && name == ""))
        {
            if (name.Length is < ShortestName or > LongestName)
                return Namelength;
            if (!name.All(character => character == '_' || char.IsAsciiLetterOrDigit(character)))
                return Name;
        }
        if (!(allowEmpty && tag == ""))
        {
            if (!TagPattern().IsMatch(tag))
                return FLEET_RESPOND_CODE.Tag;
            // A malformed tag and a taken one get the same answer. The fleet's own record is
            // passed over, so it may keep its tag; a founder has none, and every fleet is
            // compared.
            if (All.Any(fleet => fleet != own && fleet.Info.Tag.Equals(tag, StringComparison.OrdinalIgnoreCase)))
                return FLEET_RESPOND_CODE.Tag;
        }
        if (
            name != ""
            && All.Any(fleet => fleet != own && fleet.Info.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        )
            return Nameexist;
        return Ok;
    }

    /// <summary>
    /// Looks only at the fields whose bit is set; the others are not applied, so their contents do
    /// not matter.
    /// </summary>
    private FLEET_RESPOND_CODE CheckSettings(fleet_modify_req request)
    {
        if (Changes(request, FLEET_MODIFY_TYPE.Joinmode) && !Enum.IsDefined(request.JoinMode))
            return Err;
        if (Changes(request, FLEET_MODIFY_TYPE.Description) && request.Description.Length > LongestDescription)
            return Err;
        if (Changes(request, FLEET_MODIFY_TYPE.Icon) && !IsEmblem(request.Background, request.Frame, request.Symbol))
            return Err;
        if (Changes(request, FLEET_MODIFY_TYPE.Langue) && request.Langue >= LanguageCount)
            return Err;
        return Ok;
    }

    private static bool Changes(fleet_modify_req request, FLEET_MODIFY_TYPE bit) => (request.Type & (uint)bit) != 0;

    /// <summary>
    /// The parts are numbered from 0, and each column of the table may be filled to a different
    /// depth, so each is counted by itself: with 5 backgrounds filled in, 4 passes and 5 fails.
    /// </summary>
    private bool IsEmblem(uint background, uint frame, uint symbol)
    {
        var rows = Design.Rows<fleet_icon_raw>().ToList();
        return background < rows.Count(row => row.background != "")
            && frame < rows.Count(row => row.frame != "")
            && symbol < rows.Count(row => row.symbol != "");
    }

    /// <summary>
    /// False when the wallet does not make the charge, which the callers answer with MoneyNot.
    /// </summary>
    private bool Pay(Account account, SYS_FLEET_E type, SYS_FLEET_E price) =>
        Use<Wallet>()
            .TryCharge(
                account,
                (MONEY_TYPE)Setting(SYS_CONFIG_E.SysFleet, type),
                Setting(SYS_CONFIG_E.SysFleet, price)
            );

    /// <summary>
    /// A row missing from the design data gives level 0, which leaves the feature open from the
    /// start.
    /// </summary>
    private int UnlockLevel(int row) =>
        Design.Rows<systemunlock_raw>().FirstOrDefault(unlock => unlock.id == row)?.level ?? 0;

    /// <summary>
    /// JoinTime starts the wait in IsFullMember and decides in AllowsTask whether the member has a
    /// part in the season's tasks.
    /// </summary>
    private fleet_member_info NewMember(user_data who, FLEET_JOB_TYPE job) =>
        new()
        {
            UserId = who.UserId,
            SvrId = who.SvrId,
            Job = job,
            Permission = PermissionsOf(job),
            JoinTime = Server.UtcSeconds,
        };

    /// <summary>
    /// Stored with the member beside his office, so whoever changes the one must renew the other,
    /// as SetJob does. The rights of command checked in these handlers go by the office itself.
    /// </summary>
    private static ulong PermissionsOf(FLEET_JOB_TYPE job) =>
        job switch
        {
            FLEET_JOB_TYPE.Leader => 63,
            FLEET_JOB_TYPE.ViceLeader => (ulong)(
                FLEET_PERMISSION_TYPE.Delete
                | FLEET_PERMISSION_TYPE.Agree
                | FLEET_PERMISSION_TYPE.Job
                | FLEET_PERMISSION_TYPE.Kick
            ),
            _ => 0,
        };
}
