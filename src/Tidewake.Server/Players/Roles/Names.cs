/*
 * Claims names in a stored index under lower-case keys and handles the client's requests to change
 * name, avatar or country. Rename and Christen both go through SetName, which checks the form,
 * claims the name and only then writes it to the role. A successful change is pushed to the client
 * before the response is sent.
 */
using System.Text.RegularExpressions;
using static Client.MODIFY_ROLE_RESULT_E;

namespace Tidewake.Server.Players;

/// <summary>Keeps role names unique, whatever their case, and changes a role's name and looks.</summary>
public sealed partial class Names(GameServer server) : Feature(server)
{
    /// <summary>What every client calls a new role. Any number of roles share it, and nobody can choose it.</summary>
    public const string Provisional = "RookieCommander";

    private AccountIndex Index => Store.Index("role name");

    public static bool IsWellFormed(string name) => WellFormed().IsMatch(name);

    public Account? Find(string name) => Index.Find(KeyOf(name));

    /// <summary>Takes a name for an account, and frees the one that it had.</summary>
    public bool TryClaim(Account account, string name)
    {
        // The holder may be the account itself, which lets a player change only the case of his
        // name.
        if (
            KeyOf(name) == KeyOf(Provisional)
            || Use<Captains>().Find(name) != null
            || (Find(name) is { } holder && holder != account)
        )
            return false;
        // Old keys go before the new one is added: from "Anna" to "ANNA" the key is the same, and
        // TryAdd would otherwise meet the account's own entry.
        Index.KeysOf(account).ForEach(key => Index.Remove(key));
        return Index.TryAdd(KeyOf(name), account);
    }

    private static string KeyOf(string name) => name.ToLowerInvariant();

    /// <summary>
    /// Unlike $, \z does not accept a trailing line break.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_]{3,20}\z")]
    private static partial Regex WellFormed();

    [Handles]
    private void Modify(Session session, modify_role_base_info_req request)
    {
        var account = session.Account;
        var result = (MODIFY_ROLE_TYPE)request.Type switch
        {
            MODIFY_ROLE_TYPE.Name => Rename(account, request.RoleName),
            MODIFY_ROLE_TYPE.Avatar => Use<Avatars>().Wear(account, request.AvatarId),
            MODIFY_ROLE_TYPE.Country => MoveTo(account, request.CountryId),
            MODIFY_ROLE_TYPE.FirstGuide => Christen(account, request),
            _ => ModifyError,
        };
        if (result == ModifyRoleSuccess)
            Use<Roles>().PushIdentity(account);
        session.Send(new modify_role_base_info_rsp { Type = request.Type, Result = result });
    }

    private MODIFY_ROLE_RESULT_E Rename(Account account, string name)
    {
        var role = Roles.Of(account);
        var price = role.FreeRenames > 0 ? 0 : Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSModifyNameCost);
        // Checked before SetName, because a successful SetName has already claimed the name and
        // changed the role.
        if (Use<Wallet>().Balance(account, MONEY_TYPE.Gold) < price)
            return ModifyEnoughnotGold;
        if (SetName(account, name) is var result and not ModifyRoleSuccess)
            return result;
        role.FreeRenames = Math.Max(0, role.FreeRenames - 1);
        // Reached only once the name is set, so a refused name costs neither gold nor a free
        // rename; a free one charges 0.
        Use<Wallet>().Charge(account, MONEY_TYPE.Gold, price);
        return ModifyRoleSuccess;
    }

    // The first name is free.
    private MODIFY_ROLE_RESULT_E Christen(Account account, modify_role_base_info_req request)
    {
        var result = Roles.Of(account).HasChosenName ? ModifyRoleExistsrole : SetName(account, request.RoleName);
        // The avatar's result is dropped: once the name is set the request succeeds, even if the
        // avatar is refused.
        if (result == ModifyRoleSuccess)
            Use<Avatars>().Wear(account, request.AvatarId);
        return result;
    }

    private MODIFY_ROLE_RESULT_E SetName(Account account, string name)
    {
        var role = Roles.Of(account);
        if (!IsWellFormed(name))
            return ModifyRoleNamelen;
        // This comparison heeds case, so only an identical name stops here, and one differing in
        // case goes on to TryClaim.
        if (name == role.Name)
            return ModifyRoleSame;
        if (!TryClaim(account, name))
            return ModifyRoleRepeat;
        (role.Name, role.HasChosenName) = (name, true);
        return ModifyRoleSuccess;
    }

    private MODIFY_ROLE_RESULT_E MoveTo(Account account, uint countryId)
    {
        if (!Countries.IsWellFormed(countryId))
            return ModifyError;
        Roles.Of(account).CountryId = countryId;
        return ModifyRoleSuccess;
    }
}
