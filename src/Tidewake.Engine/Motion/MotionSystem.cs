namespace Tidewake.Engine.Motion;

/// <summary>Advances tweens, clips and animators, in the order in which they were started.</summary>
internal static class MotionSystem
{
    private static readonly List<IAnimated?> sRunning = [];

    static MotionSystem()
    {
        FrameLoop.Add(FramePhase.Animation, Step);
        FrameLoop.Resetting += sRunning.Clear;
    }

    /// <summary>Holds gaps while a step is under way.</summary>
    public static IReadOnlyList<IAnimated?> Running => sRunning;

    public static void Add(IAnimated item)
    {
        if (item.IsListed)
            return;
        item.IsListed = true;
        sRunning.Add(item);
    }

    // What a callback starts during the step first moves in the next frame.
    private static void Step()
    {
        for (int i = 0, count = sRunning.Count; i < count; i++)
        {
            var item = sRunning[i]!;
            if (StepSafely(item))
                continue;
            item.IsListed = false;
            sRunning[i] = null;
        }
        sRunning.RemoveAll(static item => item is null);
    }

    private static bool StepSafely(IAnimated item)
    {
        try
        {
            return item.Step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            (item as Tween)?.Kill();
            return false;
        }
    }
}
