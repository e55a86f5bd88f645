/*
 * Picks the first running challenge from the last configuration set and derives levels, points and
 * times from it. CurrentConfig searches anew on each read, so answers change as the server time
 * moves on.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The personal challenge that runs now, on its configured times.</summary>
public class ActivityPersonalChallengeManager : IAnnounceDataInitializer<ActivityPersonalChallengeManager>
{
    private List<ActivityConfigPersonalChallenge>? mConfigList;

    public override void Initialize(ActivityConfigData data) => mConfigList = data.PersonalChallenge;

    public ActivityConfigPersonalChallenge? CurrentConfig =>
        mConfigList?.Find(challenge => IsRunningAsConfigured(challenge.BaseConfig));

    /// <summary>The level of the last task, -1 without a challenge or tasks.</summary>
    public int GetMaxLevel() => CurrentConfig?.MissionConfig.TaskList is [.., var last] ? last.TaskLevel : -1;

    public int GetPointToNextLevel(int currentPoint)
    {
        if (CurrentConfig is not { } challenge)
            return 0;
        // Takes the first threshold strictly above the points, so the list must be in ascending
        // order. With thresholds 100 and 250, 100 points give 150, and 250 points give 0.
        var next = challenge.MissionConfig.RewardList.Find(reward => reward.LevelPoint > currentPoint);
        return next == null ? 0 : next.LevelPoint - currentPoint;
    }

    public int GetActiveLeftTime() => SecondsUntil(CurrentConfig?.BaseConfig.ActiveEndTime);

    public int GetLeftTime() => SecondsUntil(CurrentConfig?.BaseConfig.EndTime);

    /// <summary>
    /// Gives 0 both without a challenge and after the end, never a negative time.
    /// </summary>
    private static int SecondsUntil(int? end) =>
        end is { } time ? Math.Max(0, time - (int)NetworkManager.sInstance.ServerUTCTime) : 0;
}
