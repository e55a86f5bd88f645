namespace Tidewake.Server.Players;

/// <summary>Creates an account's role and logs it in.</summary>
public sealed class Roles(GameServer server) : Feature(server)
{
    public const uint DefaultServerId = 1;

    private const int FreeRenamesAtStart = 1;

    /// <summary>For demonstrations and tests: the roles created from now on start rich and experienced.</summary>
    public bool CreatesVeterans { get; set; } = server.Options.VeteransForNewRoles;

    /// <summary>The role of an account that must have one.</summary>
    public static Role Of(Account account) =>
        account.Find<Role>() is { Exists: true } role ? role : throw new Refusal();

    public static user_data IdOf(Account account) => new() { UserId = account.Id, SvrId = Of(account).ServerId };

    /// <summary>Follows the gateway's welcome. A client that is sent no role answers by creating one.</summary>
    public void Greet(Session session, uint serverId = DefaultServerId)
    {
        var role = session.Account.Get<Role>();
        if (!role.Exists)
        {
            role.ServerId = serverId;
            session.Send(new role_list());
            return;
        }
        session.Send(new role_list { RoleInfo = { Introduce(session.Account) } });
        LogIn(session);
    }

    /// <summary>Gives an account its role and all that a new one owns, or refuses with the reason.</summary>
    public CREATE_ROLE_RESULT_E Create(Account account, string name, uint avatarId = 0, uint countryId = 0)
    {
        var role = account.Get<Role>();
        if (role.Exists)
            return CREATE_ROLE_RESULT_E.CreateRoleExistsrole;
        if (!Names.IsWellFormed(name))
            return CREATE_ROLE_RESULT_E.CreateRoleNamelen;
        if (name != Names.Provisional && !Use<Names>().TryClaim(account, name))
            return CREATE_ROLE_RESULT_E.CreateRoleRepeat;

        var start = Design.Rows<role_init_raw>()[0];
        (role.Name, role.HasChosenName, role.FreeRenames) = (name, name != Names.Provisional, FreeRenamesAtStart);
        // A country that is not a packed code is the client's own fault, and no reason to refuse a new player.
        role.AvatarId = Use<Avatars>().StartingPortrait(avatarId);
        role.CountryId = Countries.IsWellFormed(countryId) ? countryId : Countries.None;
        (role.Level, role.Exp, role.ShipSlots, role.ItemSlots) = (
            start.level,
            start.exp,
            start.shipyard_cap,
            start.itembag_cap
        );
        role.CreatedAt = role.LastLoginAt = Server.UtcSeconds;
        foreach (var outfitter in Server.FeaturesThatAre<IOutfitter>())
            outfitter.OutfitNewRole(account);
        if (CreatesVeterans)
            MakeVeteran(account);
        return CREATE_ROLE_RESULT_E.CreateRoleSuccess;
    }

    public void MakeVeteran(Account account)
    {
        foreach (var outfitter in Server.FeaturesThatAre<IOutfitter>())
            outfitter.OutfitVeteran(account);
    }

    /// <summary>Level, balances and capacities.</summary>
    public void PushAttributes(Account account)
    {
        var role = account.Get<Role>();
        var message = Use<Wallet>().Statement(account);
        message.BaseAttr.MergeFrom(
            new user_role_attr
            {
                Level = (uint)role.Level,
                Experience = (uint)role.Exp,
                VipLevel = (uint)role.VipLevel,
                VipExp = (uint)role.VipExp,
                ShipsSize = (uint)role.ShipSlots,
                ItemSize = (uint)role.ItemSlots,
            }
        );
        Push(account, message);
    }

    /// <summary>Name, portrait and title.</summary>
    public void PushIdentity(Account account)
    {
        var role = Of(account);
        var info = new user_base_info
        {
            RoleName = role.Name,
            CountryId = role.CountryId,
            AvatarId = role.AvatarId,
            AvatarFrame = role.AvatarFrame,
            AliasId = role.TitleId,
        };
        Push(account, new role_modify_name_card { Inited = true, Num = (uint)role.FreeRenames });
        Push(account, new user_base_info_msg { BaseInfo = info });
    }

    private static role_info_rsp Introduce(Account account)
    {
        var role = Of(account);
        return new()
        {
            UserId = account.Id,
            Name = role.Name,
            Level = (uint)role.Level,
            AvatarId = role.AvatarId,
            CountryId = role.CountryId,
        };
    }

    [Handles]
    private void Create(Session session, create_role_req request)
    {
        var result = Create(session.Account, request.Name, request.AvatarId, request.CountryId);
        if (result != CREATE_ROLE_RESULT_E.CreateRoleSuccess)
        {
            session.Send(new role_info_rsp { Result = result });
            return;
        }
        session.Send(Introduce(session.Account));
        LogIn(session);
    }

    // The client listens for its data only once it has heard this, so it goes before every feature's pushes.
    private void LogIn(Session session)
    {
        var (account, role) = (session.Account, Of(session.Account));
        var attendance = Use<Days>().Arrive(account);
        role.LastLoginAt = Server.UtcSeconds;
        var login = new login_role
        {
            User = IdOf(account),
            RoleId = account.Id,
            Name = role.Name,
            GameRoom = 0,
            InTeam = false,
            AvatarId = role.AvatarId,
            AvatarFrame = role.AvatarFrame,
            CountryId = role.CountryId,
            OnlineSec = attendance.Seconds,
            OnlineSecEveryday = attendance.SecondsToday,
            CreateRoleTime = role.CreatedAt,
            RoleCreateTime = role.CreatedAt,
        };
        foreach (var details in Server.FeaturesThatAre<IRoleLoginDetails>())
            details.Describe(account, login);
        session.Send(login);
        Server.LogInRole(session);
    }

    [AtRoleLogin(AtRoleLoginAttribute.First)]
    private void PushRole(Session session)
    {
        PushAttributes(session.Account);
        PushIdentity(session.Account);
    }
}
