namespace Tidewake.Game.Lobby;

public partial class ActivityConfigPersonalChallenge
{
    public ActivityConfigBase BaseConfig = new();
    public Mission MissionConfig = new();

    public class Mission
    {
        public int TaskType;
        public List<MissionTask> TaskList = [];
        public List<ActivityConfigPersonalChallengeReward> RewardList = [];
    }

    public record MissionTask(int TaskLevel, int Target, int Point);

    public void SetData(active_config_personal_challenges record) { }
}
