using Tidewake.Server.Battles;

namespace Tidewake.Server.Players;

/// <summary>Remembers which tutorials a player has been through, and pays each one's reward once.</summary>
public sealed class Guides(GameServer server) : Feature(server), IOutfitter
{
    /// <summary>The guided first battle, which ends when the new captain names the role.</summary>
    public const uint FirstGuide = 1001;

    /// <summary>The lessons of the guided first battle, which its client reports as the captain learns each.</summary>
    public static readonly uint[] FirstBattleLessons = [1011, 1012, 1013, 1014, 1015, 1016, 1017, 1018];

    /// <summary>The guided first battle's closing words, which its client reports once the battle is over.</summary>
    public const uint FirstBattleClosing = 1019;

    /// <summary>The guided first battle's lesson on laying the sight, which comes just before the fire lesson.</summary>
    public const uint AimLesson = 1014;

    /// <summary>The guided first battle's lesson on the guns, which the others on them follow.</summary>
    public const uint FireLesson = 1015;

    /// <summary>For tests: the roles created from now on have been through the guided first battle.</summary>
    public bool FirstGuideDoneForNewRoles { get; set; } = server.Options.FirstGuideDoneForNewRoles;

    /// <summary>For tests: the roles created from now on have been through every other tutorial.</summary>
    public bool TutorialsDoneForNewRoles { get; set; } = server.Options.TutorialsDoneForNewRoles;

    void IOutfitter.OutfitNewRole(Account account)
    {
        var finished = account.Get<Progress>().Finished;
        if (FirstGuideDoneForNewRoles)
            finished.Add(FirstGuide);
        if (TutorialsDoneForNewRoles)
            finished.UnionWith(Design.Rows<tutorial_raw>().Select(row => (uint)row.id).Where(id => id != FirstGuide));
    }

    void IOutfitter.OutfitVeteran(Account account) =>
        account.Get<Progress>().Finished.UnionWith(Design.Rows<tutorial_raw>().Select(row => (uint)row.id));

    public bool HasFinished(Account account, uint id) => account.Get<Progress>().Finished.Contains(id);

    [AtRoleLogin(AtRoleLoginAttribute.Early)]
    private void PushList(Session session) =>
        session.Send(
            new user_guide_list
            {
                Gi =
                {
                    session.Account.Get<Progress>().Finished.Select(id => new guide_info { Id = id, Finish = true }),
                },
            }
        );

    [Handles]
    private void List(Session session, get_guide_list_req request) => PushList(session);

    // A start is only counted by the analytics; nothing waits for an answer to it.
    [Handles]
    private void Report(Session session, report_user_guide_req request)
    {
        if (request.IsStart)
            return;
        var account = session.Account;
        var finished = account.Get<Progress>().Finished;
        if (!finished.Contains(request.Id) && Row(request.Id) is { } row && MayFinish(account, row))
        {
            finished.Add(request.Id);
            if (row.reward_id > 0)
                Use<Rewards>().Grant(account, row.reward_id);
        }
        session.Send(new report_user_guide_rsp { Id = request.Id, Finish = finished.Contains(request.Id) });
    }

    // The guided battle's lessons are learnt only in a guided battle that the server holds him in.
    private bool MayFinish(Account account, tutorial_raw row)
    {
        var role = Roles.Of(account);
        return role.Level >= row.level
            && (row.id != FirstGuide || role.HasChosenName)
            && (!IsOfFirstBattle((uint)row.id) || Use<BattleRooms>().IsInGuideBattle(account));
    }

    private static bool IsOfFirstBattle(uint id) => id == FirstBattleClosing || FirstBattleLessons.Contains(id);

    private tutorial_raw? Row(uint id) => Design.Rows<tutorial_raw>().FirstOrDefault(row => row.id == id);

    [Stored("guides")]
    private sealed class Progress
    {
        public SortedSet<uint> Finished = [];
    }
}
