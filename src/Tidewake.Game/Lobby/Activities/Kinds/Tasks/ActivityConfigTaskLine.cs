/*
 * Holds the tasks of a line in the order sent and tells how much of the activity's time is left,
 * worked out from the header on each read.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A sequence of tasks to fulfil in battle.</summary>
public class ActivityConfigTaskLine
{
    public ActivityConfigBase BaseConfig = new();
    public List<ActivityConfigTaskLineInfo> TaskInfoList = [];
    public bool IsTimeLimitClose;

    public ActivityConfigTaskLine SetData(active_config_task_line message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        TaskInfoList = [.. message.Data.Select(task => new ActivityConfigTaskLineInfo().SetData(task))];
        // Only 1 sets it; any other number leaves it false.
        IsTimeLimitClose = message.TimeLimitClose == 1;
        return this;
    }

    public string GetLeftEndTime() => Util.ConvertTimeDHMS(BaseConfig.GetLeftTimeSpan());

    public int ActivityLeftTime => RawTimes.SecondsLeft(BaseConfig);
}
