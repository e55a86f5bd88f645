namespace Tidewake.Game.Core;

public static class FrameWaitExtensions
{
    /// <summary>Calls back after that many ends of a frame; at once for 0.</summary>
    public static void WaitFrames(this Component mono, int frames, Action? callback) =>
        mono.StartRoutine(WaitFramesEnumerator(frames, callback));

    public static IEnumerator WaitFramesEnumerator(int frames, Action? callback)
    {
        for (var i = 0; i < frames; i++)
            yield return GlobalDefine.sWaitForEndOfFrame;
        callback?.Invoke();
    }
}
