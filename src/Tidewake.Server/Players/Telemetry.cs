namespace Tidewake.Server.Players;

/// <summary>What clients report for a publisher's statistics. This server keeps only the last tutorial step begun.</summary>
public sealed class Telemetry(GameServer server) : Feature(server)
{
    [Handles]
    private void PageOpened(Session session, user_last_operator report)
    {
        if (report.HasTutorial)
            Use<Tasks.Trainings>().NoteStep(session.Account, report.Tutorial);
    }
}
