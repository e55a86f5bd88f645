namespace Tidewake.Game.Net;

/// <summary>
/// Keeps the link alive, measures the ping and learns the server's clocks. Requests leave from a timer's
/// thread and replies arrive on the main one; no step relies on two fields changing together.
/// </summary>
[NoPatch]
public sealed class HeartBeatService(SocketClient client)
{
    public const int INTERVAL = 3000;
    public const int TIMEOUT = 30_000;
    public const int MAX_PAUSE_TIME = 60_000;
    public const int MAX_HEART_BEAT_TIME_SPAN_SECONDS = 60;
    private const uint MillisecondsPerTimestamp = 10;

    private readonly heart mHeartBeatRequest = new();
    private readonly List<HeartBeatInfo> mHeartBeatInfoList = new(400);
    private ITimer? mTimer;
    private volatile int mTimeout;
    private volatile int mPing;
    private volatile bool mIsBroken;
    private volatile bool mIsPaused;
    private volatile bool mStartRecordHeartBeatInfo;
    private uint mLastServerTimestamp;
    private uint mServerUTCTime;
    private int mServerTimeZone;

    // In UTC, so that a change to or from summer time does not count as an hour of silence. The server's clocks run
    // on from the last reply by the game's clock, which a developer may slow along with the server; the waits and the
    // ping are the link's, timed by the links' clock.
    private DateTime mLastResponTime;
    private DateTime mLastAnsweredTime;
    private DateTime mLastSentTime;
    private DateTime mPauseTime;

    public bool IsStarted => mTimer is not null;
    public bool IsBroken => mIsBroken;

    /// <summary>Milliseconds waited since the last reply, as counted at each request.</summary>
    public float Timeout => mTimeout;
    public int Ping => mPing;
    public int ServerTimeZone => mServerTimeZone;
    public List<HeartBeatInfo> HeartBeatInfoList => mHeartBeatInfoList;

    /// <summary>The server's clock in milliseconds, which wraps; 0 before the first reply.</summary>
    public uint CurrentServerTime =>
        mLastServerTimestamp == 0 ? 0 : mLastServerTimestamp + (uint)(long)(Now - mLastResponTime).TotalMilliseconds;

    /// <summary>Seconds since 1970; 0 before the first reply, and held when that reply is too old.</summary>
    public uint CurrentServerUTCTime
    {
        get
        {
            var seconds = (Now - mLastResponTime).TotalSeconds;
            return mServerUTCTime == 0 || seconds > MAX_HEART_BEAT_TIME_SPAN_SECONDS
                ? mServerUTCTime
                : mServerUTCTime + (uint)(long)seconds;
        }
    }

    private static DateTime Now => Clock.Provider.GetUtcNow().UtcDateTime;
    private static DateTime LinkNow => Clock.Links.GetUtcNow().UtcDateTime;

    public void StartService()
    {
        mIsPaused = mIsBroken = false;
        mTimeout = 0;
        mLastResponTime = Now;
        mLastSentTime = mLastAnsweredTime = LinkNow;
        client.RegisterOnMessageReceived<heart>(OnHeartBeatRespon);
        var interval = TimeSpan.FromMilliseconds(INTERVAL);
        mTimer = Clock.Links.CreateTimer(_ => SendHeartBeatRequest(), null, interval, interval);
    }

    public void StopService()
    {
        if (mTimer is null)
            return;
        client.UnregisterOnMessageReceived<heart>(OnHeartBeatRespon);
        mTimer.Dispose();
        mTimer = null;
        mIsPaused = mIsBroken = false;
    }

    public void PauseService()
    {
        mPauseTime = LinkNow;
        mIsPaused = true;
    }

    public void ResumeService() => mIsPaused = false;

    public void StartRecordHeartBeatInfo()
    {
        mHeartBeatInfoList.Clear();
        mStartRecordHeartBeatInfo = true;
    }

    public void StopRecordHeartBeatInfo() => mStartRecordHeartBeatInfo = false;

    private void SendHeartBeatRequest()
    {
        if (mIsPaused)
        {
            if ((LinkNow - mPauseTime).TotalMilliseconds > MAX_PAUSE_TIME)
                mIsPaused = false;
            return;
        }
        if (mTimeout > TIMEOUT)
        {
            mIsBroken = true;
            return;
        }

        mPing = Math.Max(mPing, mTimeout);
        RequestHeartBeat();
        if (mStartRecordHeartBeatInfo)
            mHeartBeatInfoList.Add(
                new HeartBeatInfo(mLastSentTime.ToLocalTime(), mLastAnsweredTime.ToLocalTime(), mPing)
            );
    }

    // The wait is booked before the request leaves, or a quick reply would be overwritten.
    private void RequestHeartBeat()
    {
        var now = LinkNow;
        mTimeout += (int)(now - mLastSentTime).TotalMilliseconds;
        mLastSentTime = now;
        mHeartBeatRequest.SeqNum++;
        client.Send(mHeartBeatRequest);
    }

    // Any reply shows that the link carries, even one that a later request overtook on a slow link, or one that waited
    // in the queue while a long frame held the main thread: it ends the wait, and a broken mark that a tick made
    // meanwhile, before the frame's check acts on it. Only the latest request's reply gives the ping and the clocks.
    internal void OnHeartBeatRespon(heart reply)
    {
        mTimeout = 0;
        mIsBroken = false;
        if (reply.HasSeqNum && reply.SeqNum < mHeartBeatRequest.SeqNum)
            return;
        mLastServerTimestamp = reply.Timestamp * MillisecondsPerTimestamp;
        mServerUTCTime = reply.UtcTime;
        mServerTimeZone = reply.TimeZone;
        (mLastResponTime, mLastAnsweredTime) = (Now, LinkNow);
        mPing = (int)(mLastAnsweredTime - mLastSentTime).TotalMilliseconds;
    }
}
