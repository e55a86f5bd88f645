namespace Tidewake.Game.Lobby;

public partial class ActivityPersonalChallengeManager : Singleton<ActivityPersonalChallengeManager>
{
    public ActivityConfigPersonalChallenge? CurrentConfig => null;
}
