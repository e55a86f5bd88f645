namespace Tidewake.Game.Lobby;

/// <summary>
/// Has every port's picture made while the harbour's loading screen still shows, so that the ports page finds them
/// ready. A picture is photographed from a whole seascape the first time and read from the disk cache after.
/// </summary>
public static class PortPostcards
{
    public static void LoadAhead(Action? done)
    {
        var paths = PortInfoDataManager.sInstance.Select(port => port.IconPath).Distinct().ToList();
        var left = paths.Count;
        if (left == 0)
            done?.Invoke();
        foreach (var path in paths)
            _ = new AssetLoadTask(path, _ => Arrived(), showDebugString: false);

        void Arrived()
        {
            if (--left == 0)
                done?.Invoke();
        }
    }
}
