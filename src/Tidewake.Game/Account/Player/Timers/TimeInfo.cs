namespace Tidewake.Game.Account;

/// <summary>One count-down given by the server. The id that is set tells what it belongs to.</summary>
public class TimeInfo
{
    /// <summary>A ship's upgrade.</summary>
    public int ShipID;
    public int LimitShipID;

    /// <summary>A technology's upgrade, a ship deal, or with <see cref="UseID"/> the player's durability.</summary>
    public int TimerID;
    public int UseID;
    public int DurableShipId;
    public int ShopID = -1;
    public int PlayerSkillRefreshId;
    public int GashaponId;

    /// <summary>Null once a normal count-down has ended, since the timer service reuses its timer.</summary>
    public InGameTimer? Timer;

    public event Action<TimeInfo>? TimerStopAction;
    public event Action<TimeInfo, float>? TimerUpdateAction;
    public event Func<TimeInfo, bool>? ConditionalTimerStopFunc;

    /// <summary>As of the last tick, which comes once a second.</summary>
    public float LeftTime { get; set; }

    public bool IsPlayerSkillRereshTimer => PlayerSkillRefreshId > 0;
    public bool IsCompleted => Timer == null || Timer.CurrentState == TIMER_STATE.Completed;

    public void StartTimer(int seconds) =>
        Run(TimeManager.sInstance.CreateTimer(seconds, isRealTime: true).RegisterCompleteCallback(TimeCountDown));

    public void StartOverTimer(int seconds)
    {
        Timer?.Clear();
        Run(TimeManager.sInstance.CreateOverTimer(seconds).RegisterCompleteCallback(OverTimeCountDonw));
    }

    public void StartLimitShipTimer(int seconds)
    {
        Timer?.Clear();
        Run(
            TimeManager
                .sInstance.CreateLimitShipTimer(seconds)
                .RegisterConditionalCompleteCallback(ConditionalOverTimeCountDonw)
        );
    }

    internal void Refresh(int seconds)
    {
        if (Timer == null)
            StartTimer(seconds);
        else
            Timer.RefreshTime(seconds);
    }

    /// <summary>Ends the count-down and tells nobody.</summary>
    internal void Abandon()
    {
        Timer?.Stop().Clear();
        Timer = null;
    }

    private void Run(InGameTimer timer) =>
        Timer = timer.SetUpdateCallbackInterval(1).RegisterUpdateCallback(TimeUpdate).Start();

    private void TimeUpdate(float leftTime)
    {
        LeftTime = leftTime;
        TimerUpdateAction?.Invoke(this, leftTime);
    }

    private void TimeCountDown(InGameTimer timer)
    {
        Abandon();
        TimerStopAction?.Invoke(this);
    }

    private void OverTimeCountDonw(InGameTimer timer)
    {
        timer.Stop();
        TimerStopAction?.Invoke(this);
    }

    private bool ConditionalOverTimeCountDonw(InGameTimer timer)
    {
        if (ConditionalTimerStopFunc?.Invoke(this) == false)
            return false;
        timer.Stop();
        return true;
    }
}
