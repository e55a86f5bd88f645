namespace Tidewake.Game.Lobby;

public partial class ActivityConfigBase
{
    /// <summary>The claim of an activity that pays one reward: it names the activity and nothing more.</summary>
    public void SendRewardRequest() =>
        NetworkManager.sInstance.Send(
            new active_reward_req { ActiveId = (uint)ActivityId, ActiveType = (uint)ActivityType }
        );
}
