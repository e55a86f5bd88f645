/*
 * Holds each role's titles with their expiry times in its Wardrobe, and the worn one in the role's
 * TitleId. Titles come in through Grant, called by GrantEarned after a battle or a new level and
 * by GrantOwed for what the ITitleSource features hand over. They leave through RemoveExpired,
 * which login and Tick both call. Progress measures a role against a design row, both to decide
 * what is earned and to show the client how far it has come.
 */
namespace Tidewake.Server.Tasks;

/// <summary>
/// The titles a role has earned and the one it wears. Honour and level titles are earned in battle and on
/// promotion; the ranked kinds come with their seasons. An expired title leaves with the whole list sent first.
/// </summary>
public sealed class Titles(GameServer server) : Feature(server), ILevelListener, IBattleFeatListener
{
    private const int HonourTarget = 1;
    private const int LevelTarget = 2;

    [Stored("titles")]
    private sealed class Wardrobe
    {
        public List<role_alias_owner> Owned = [];
    }

    /// <summary>The titles that the role holds now; one whose time has run out is no longer held.</summary>
    public IEnumerable<int> OwnedIds(Account account) =>
        account.Find<Wardrobe>()?.Owned.Where(title => !IsExpired(title)).Select(title => (int)title.AliasId) ?? [];

    /// <summary>Adds a title, or pays its silver instead when it is owned already.</summary>
    public void Grant(Account account, int titleId, uint expire = 0)
    {
        if (Row(titleId) is not { } row)
            return;
        var wardrobe = account.Get<Wardrobe>();
        if (wardrobe.Owned.Exists(owned => owned.AliasId == titleId))
        {
            // The title keeps the expiry it has; the one passed in is not used here.
            Use<Wallet>().Grant(account, MONEY_TYPE.Silver, row.compensation_silver);
            return;
        }
        var title = new role_alias_owner { AliasId = (uint)titleId, Expire = expire };
        wardrobe.Owned.Add(title);
        Push(
            account,
            new role_alias_list
            {
                Method = ALIAS_LIST_METHOD.AlmAdd,
                AliasList = new role_alias { AliasOwner = { title } },
            }
        );
    }

    [AtRoleLogin]
    private void DropExpired(Session session) => RemoveExpired(session.Account);

    // Titles earned in the player's absence come after the list, each as an addition the harbour announces.
    [Handles]
    private void List(Session session, role_alias_list_req request)
    {
        session.Send(FullList(session.Account));
        GrantOwed(session.Account);
    }

    public void GrantOwed(Account account)
    {
        // Each source's titles are read out in full before the first Grant, so nothing that Grant
        // sets off can disturb the enumeration.
        foreach (var source in Server.FeaturesThatAre<ITitleSource>())
        foreach (var title in source.TakeOwed(account).ToList())
            Grant(account, (int)title.AliasId, title.Expire);
    }

    [Handles]
    private void Wear(Session session, select_alias_id_req request)
    {
        var account = session.Account;
        var isOwned = account.Get<Wardrobe>().Owned.Exists(owned => owned.AliasId == request.AliasId);
        // Id 0 passes without being owned: it means wearing no title, as in RemoveExpired.
        if (request.AliasId != 0 && !isOwned)
        {
            session.Send(
                new select_alias_id_rsp { Ret = ALIAS_OPT_RET_E.AoreErrAliasIdNot, AliasId = request.AliasId }
            );
            return;
        }
        Roles.Of(account).TitleId = request.AliasId;
        session.Send(new select_alias_id_rsp { Ret = ALIAS_OPT_RET_E.AorOk, AliasId = request.AliasId });
    }

    protected internal override void Tick()
    {
        // Find can give null, and a role without a wardrobe has nothing to expire.
        foreach (var session in Server.Players.Where(session => session.HasRole))
            if (session.Account.Find<Wardrobe>() is { } wardrobe && wardrobe.Owned.Exists(IsExpired))
                RemoveExpired(session.Account);
    }

    void ILevelListener.OnLevelUp(Account account) => GrantEarned(account);

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat) => GrantEarned(account);

    private void GrantEarned(Account account)
    {
        // The ownership test matters because Grant pays silver for a title already owned. A role
        // with 5 honours against a target of 5 still qualifies after each later battle and would
        // be paid every time.
        foreach (var row in Design.Rows<title_raw>().Where(row => Progress(account, row) >= row.target_amount))
            if (!account.Get<Wardrobe>().Owned.Exists(owned => owned.AliasId == row.id))
                Grant(account, row.id);
    }

    // The client reads no removal of its own: it takes the whole list first, then chooses what to wear.
    private void RemoveExpired(Account account)
    {
        var wardrobe = account.Get<Wardrobe>();
        // Copied before RemoveAll, because the worn title is checked against it and the AlmDel
        // message below names these titles.
        var expired = wardrobe.Owned.Where(IsExpired).ToList();
        if (expired.Count == 0)
            return;
        wardrobe.Owned.RemoveAll(IsExpired);
        var role = Roles.Of(account);
        if (expired.Exists(title => title.AliasId == role.TitleId))
            role.TitleId = 0;
        Push(account, FullList(account));
        Push(
            account,
            new role_alias_list
            {
                Method = ALIAS_LIST_METHOD.AlmDel,
                AliasList = new role_alias { AliasOwner = { expired } },
            }
        );
    }

    /// <summary>
    /// An Expire of 0 never runs out. The limit itself is already too late: with Expire 100 a title
    /// is held at second 99 and gone at 100.
    /// </summary>
    private bool IsExpired(role_alias_owner title) => title.Expire > 0 && title.Expire <= Server.UtcSeconds;

    private role_alias_list FullList(Account account)
    {
        var owned = account.Get<Wardrobe>().Owned;
        var list = new role_alias { AliasOwner = { owned } };
        // Only titles not yet owned get a progress entry. The filter also keeps out the -1 that
        // Progress gives other kinds, which the cast to uint would turn into 4294967295.
        foreach (var row in Design.Rows<title_raw>().Where(row => row.target_type is HonourTarget or LevelTarget))
            if (!owned.Exists(title => title.AliasId == row.id))
                list.AliasState.Add(
                    new role_alias_state
                    {
                        AliasId = (uint)row.id,
                        TargetType = (uint)row.target_type,
                        TargetProc = (uint)Progress(account, row),
                    }
                );
        return new role_alias_list { Method = ALIAS_LIST_METHOD.AlmList, AliasList = list };
    }

    /// <summary>
    /// An honour the role has no record of counts as 0. Other kinds give -1, which stays below any
    /// target_amount of 0 or more, so GrantEarned passes them over.
    /// </summary>
    private static int Progress(Account account, title_raw row) =>
        row.target_type switch
        {
            HonourTarget => (int)(
                account
                    .Get<ServiceRecord>()
                    .Battles.HonorInfo.Honors.Find(honour => honour.HonorType == row.target_value)
                    ?.Amount
                ?? 0
            ),
            LevelTarget => Roles.Of(account).Level,
            _ => -1,
        };

    private title_raw? Row(int id) => Design.Rows<title_raw>().FirstOrDefault(row => row.id == id);
}
