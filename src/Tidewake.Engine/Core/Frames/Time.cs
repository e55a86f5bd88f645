namespace Tidewake.Engine.Core;

/// <summary>
/// Game time, which follows <see cref="Scale"/> and the clock's <see cref="Clock.Pace"/>, and real time, which does
/// not. All in seconds.
/// </summary>
public static class Time
{
    /// <summary>A longer frame slows the game down rather than making it jump.</summary>
    private const float LongestFrame = 1f / 3;

    private static double sFixedTime;
    private static double sUnscaledTime;
    private static double sLevelStart;
    private static float sFrameDelta;
    private static long? sStartStamp;

    public static float Scale { get; set; } = 1;
    public static float FixedDelta { get; set; } = 0.02f;
    public static int FrameCount { get; private set; }
    public static bool InFixedStep { get; private set; }

    /// <summary>Game time at the start of this frame, or of this fixed step.</summary>
    public static float Now => (float)(InFixedStep ? sFixedTime : Exact);

    /// <summary>Game time that this frame, or this fixed step, stands for.</summary>
    public static float Delta => InFixedStep ? FixedDelta : sFrameDelta;
    public static float SinceLevelLoad => (float)((InFixedStep ? sFixedTime : Exact) - sLevelStart);
    public static float FixedNow => (float)sFixedTime;
    public static float UnscaledDelta { get; private set; }

    /// <summary>Real time at the start of this frame.</summary>
    public static float UnscaledNow => (float)sUnscaledTime;

    /// <summary>As <see cref="UnscaledNow"/>, to the full precision that tells one frame from the next after days.</summary>
    public static double UnscaledSeconds => sUnscaledTime;

    /// <summary>Read from <see cref="Clock"/>, so it also moves within a frame.</summary>
    public static float RealSinceStartup =>
        (float)Clock.Provider.GetElapsedTime(sStartStamp ??= Clock.Provider.GetTimestamp()).TotalSeconds;

    internal static double Exact { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        sUnscaledTime += seconds;
        sFrameDelta = MathF.Min(seconds, LongestFrame) * Scale * Clock.Pace;
        Exact += sFrameDelta;
    }

    internal static bool BeginFixedStep()
    {
        InFixedStep = sFixedTime + FixedDelta <= Exact + 1e-6;
        if (InFixedStep)
            sFixedTime += FixedDelta;
        return InFixedStep;
    }

    internal static void BeginLevel() => sLevelStart = Exact;

    internal static void RestartRealTime() => sStartStamp = Clock.Provider.GetTimestamp();

    internal static void Reset()
    {
        Exact = sFixedTime = sUnscaledTime = sLevelStart = sFrameDelta = UnscaledDelta = FrameCount = 0;
        (Scale, FixedDelta, InFixedStep) = (1, 0.02f, false);
        RestartRealTime();
    }
}
