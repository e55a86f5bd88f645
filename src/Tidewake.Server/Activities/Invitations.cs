using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using Tidewake.Server.Players;
using Claimed = Client.user_invite_reward_get_rsp.Types.RESULT;
using Entered = Client.user_invite_req.Types.RESULT;

namespace Tidewake.Server.Activities;

/// <summary>
/// Invitations between players: each player's public ID is his invitation code. A newcomer who enters another
/// player's code is bound to him once, paid by the system mail of the invited, and counted among his invitees,
/// also in the running friend referral. The inviter claims the invitation steps as his invitees reach them.
/// </summary>
public sealed class Invitations(GameServer server) : Feature(server)
{
    /// <summary>The index that the invitation view sends each time it opens; it claims nothing.</summary>
    public const uint ViewOpened = 100;

    /// <summary>The page that an invitation link opens, with the inviter's name and code in its query.</summary>
    public const string PagePath = "/m/share";

    private const int Steps = 10;

    [AtRoleLogin]
    private void SendInfo(Session session) => session.Send(InfoOf(session.Account));

    public user_invite_info InfoOf(Account account)
    {
        var bond = account.Get<InviteBond>();
        var info = new user_invite_info { InviteCode = PublicIds.Of(account.Id), BeinviteActiveId = bond.ActivityId };
        if (bond.InvitedBy != 0 && Store.FindAccount(bond.InvitedBy) is { } inviter)
            info.BeinviteUser = Roles.IdOf(inviter);
        return info;
    }

    [Handles]
    private void Enter(Session session, user_invite_req request)
    {
        var result = Bind(session.Account, request.InviteCode);
        session.Send(new user_invite_req { Result = result, SrcUser = Roles.IdOf(session.Account) });
    }

    [Handles]
    private void Claim(Session session, user_invite_reward_get_req request)
    {
        var account = session.Account;
        var bond = account.Get<InviteBond>();
        var index = request.Index;
        var needed =
            index < Steps ? Setting(SYS_CONFIG_E.SysInvite, SYS_INVITE_E.SysKvInviteRewardNeedBegin + (int)index) : 0;
        var rewardId =
            index < Steps ? Setting(SYS_CONFIG_E.SysInvite, SYS_INVITE_E.SysKvInviteRewardIdBegin + (int)index) : 0;
        var answer = new user_invite_reward_get_rsp { Result = Claimed.ErrNoNum };
        if (index == ViewOpened || needed == 0 || rewardId == 0 || bond.Invitees.Count < needed)
        {
            session.Send(answer);
            return;
        }
        if (bond.ClaimedSteps.Contains(index))
        {
            session.Send(new user_invite_reward_get_rsp { Result = Claimed.ErrAlread });
            return;
        }
        bond.ClaimedSteps.Add(index);
        session.Send(
            new user_invite_reward_get_rsp { Result = Claimed.Ok, Reward = Use<Rewards>().Grant(account, rewardId) }
        );
    }

    // The page names the captain whose code it carries, as the server knows him: the name in the link is the
    // sender's own text and only stands where the code is no player's.
    [Endpoint(PagePath)]
    private IResult Page(WebCall call)
    {
        var code = call["code"].Trim();
        var inviter = PublicIds.Parse(code) is { } id and not 0 ? Store.FindAccount(id) : null;
        var role = inviter?.Find<Role>() is { Exists: true } found ? found : null;
        var language = role != null ? Server.SessionOf(inviter!.Id)?.Language ?? E_LANGUAGE.EN : E_LANGUAGE.EN;
        var words = TextBook.Of(Design);
        string Say(string key, params object[] values) => WebUtility.HtmlEncode(words.Format(key, language, values));
        var page = new StringBuilder(
            $"<!doctype html><meta charset=\"utf-8\"><title>{Say("LOC_SV_INVITATION")}</title>"
        );
        if (role == null)
            page.Append($"<h1>{Say("LOC_SV_INVITATION")}</h1><p>{Say("LOC_SV_THIS_INVITATION_IS_NOT_VALID")}</p>");
        else
            page.Append(
                $"<h1>{Say("LOC_SV_CAPTAIN_INVITES_YOU", role.Name)}</h1>"
                    + $"<p>{Say("LOC_SV_ENTER_THE_INVITATION_CODE", PublicIds.Of(inviter!.Id))}</p>"
            );
        return Results.Content(page.ToString(), "text/html; charset=utf-8");
    }

    private Entered Bind(Account invitee, string code)
    {
        if (PublicIds.Parse(code.Trim()) is not { } inviterId)
            return Entered.ErrCode;
        var inviter = Store.FindAccount(inviterId);
        if (inviterId == 0 || inviter?.Find<Role>() is not { Exists: true })
            return Entered.ErrNotexistsuser;
        if (inviter.Id == invitee.Id)
            return Entered.ErrSelfcode;
        var bond = invitee.Get<InviteBond>();
        if (bond.InvitedBy != 0)
            return Entered.ErrExists;
        if (Roles.Of(invitee).Level > Setting(SYS_CONFIG_E.SysInvite, (SYS_INVITE_E)32))
            return Entered.ErrLevel;
        var theirs = inviter.Get<InviteBond>();
        if (theirs.Invitees.Count >= Setting(SYS_CONFIG_E.SysInvite, SYS_INVITE_E.SysInviteMaxNum))
            return Entered.ErrInviteeOut;

        bond.InvitedBy = inviter.Id;
        theirs.Invitees.Add(invitee.Id);
        bond.ActivityId = Use<Referrals>().AddInvitee(inviter, invitee);
        Push(invitee, InfoOf(invitee));
        Use<Mailbox>().SendSystemMail(invitee, (uint)Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSKvBeinviteMailid));
        Use<Activities>().PushUserData(inviter);
        return Entered.Ok;
    }

    /// <summary>Who invited the player, and whom he has invited.</summary>
    [Stored("invitations")]
    public sealed class InviteBond
    {
        public uint InvitedBy;

        /// <summary>The referral that was running when the player was invited; 0 for none.</summary>
        public uint ActivityId;
        public List<uint> Invitees = [];
        public List<uint> ClaimedSteps = [];
    }
}
