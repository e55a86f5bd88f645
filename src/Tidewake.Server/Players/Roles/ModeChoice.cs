namespace Tidewake.Server.Players;

/// <summary>Remembers the mode that the battle button queues for.</summary>
public sealed class ModeChoice(GameServer server) : Feature(server)
{
    private const uint Chosen = 0;
    private const uint NoSuchMode = 1;

    // The client itself asks for another mode if its level does not allow this one.
    [AtRoleLogin]
    private void PushChoice(Session session) =>
        session.Send(
            new select_game_mode_rsp { Result = Chosen, LastGameMode = (uint)Roles.Of(session.Account).SelectedMode }
        );

    [Handles]
    private void Choose(Session session, select_game_mode_req request)
    {
        if (!Enum.IsDefined((GAME_MODE)request.Mode))
        {
            session.Send(new select_game_mode_rsp { Result = NoSuchMode });
            return;
        }
        Roles.Of(session.Account).SelectedMode = (GAME_MODE)request.Mode;
        PushChoice(session);
    }
}
