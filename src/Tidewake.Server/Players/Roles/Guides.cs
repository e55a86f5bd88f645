namespace Tidewake.Server.Players;

/// <summary>Remembers which guided hints a player has been through.</summary>
public sealed class Guides(GameServer server) : Feature(server), IOutfitter
{
    private const uint FirstGuide = 1001;

    // A new role goes straight to the harbour.
    void IOutfitter.OutfitNewRole(Account account) => account.Get<Progress>().Finished.Add(FirstGuide);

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

    [Handles]
    private void Report(Session session, report_user_guide_req request)
    {
        var finished = session.Account.Get<Progress>().Finished;
        if (!request.IsStart)
            finished.Add(request.Id);
        session.Send(new report_user_guide_rsp { Id = request.Id, Finish = finished.Contains(request.Id) });
    }

    [Stored("guides")]
    private sealed class Progress
    {
        public SortedSet<uint> Finished = [];
    }
}
