namespace Tidewake.Server.Players;

/// <summary>Speaks for the features that are not built yet, as for an account that has none of them.</summary>
public sealed class EmptyAnswers(GameServer server) : Feature(server)
{
    [AtRoleLogin]
    private void PushNothingOwned(Session session)
    {
        session.Send(new rank_battle_config_rsp());
        session.Send(new rank_battle_data());
    }

    [Handles]
    private void SeasonRewardSeen(Session session, rank_battle_flag_clear_req request) { }
}
