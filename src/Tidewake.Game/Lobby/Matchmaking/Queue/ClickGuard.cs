namespace Tidewake.Game.Lobby;

/// <summary>Lets a click count only when a moment has passed since the last one that did.</summary>
internal static class ClickGuard
{
    private const float Seconds = 0.1f;

    public static bool TryClick(ref float lastClickTime)
    {
        if (Time.RealSinceStartup - lastClickTime <= Seconds)
            return false;
        lastClickTime = Time.RealSinceStartup;
        return true;
    }
}
