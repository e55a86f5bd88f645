namespace Tidewake.Device;

public class AppRestarter : PlatformObject
{
    /// <summary>Set when the app quit in order to start again: how long the host waits before it does.</summary>
    public static TimeSpan? RequestedDelay { get; private set; }

    public void Restart(float delaySeconds)
    {
        RequestedDelay = TimeSpan.FromSeconds(Math.Max(delaySeconds, 0));
        Application.Quit();
    }

    public void Static__reload() => Restart(0);
}
