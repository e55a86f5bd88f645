namespace Tidewake.Game.Lobby;

public partial class ActivityConfigPersonalChallengeReward
{
    public int LevelPoint;
}
