namespace Tidewake.Game.Lobby;

/// <summary>A task level of a personal challenge: its target and the points it gives.</summary>
public class ActivityConfigPersonalChallengeTask
{
    public int TaskLevel;
    public int Target;
    public int Point;

    public void SetData(active_config_personal_challenges_task message)
    {
        TaskLevel = (int)message.Level;
        Target = (int)message.Target;
        Point = (int)message.Pt;
    }
}
