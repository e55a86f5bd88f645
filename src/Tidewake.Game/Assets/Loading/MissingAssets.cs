namespace Tidewake.Game.Assets;

/// <summary>The one place where a load that found nothing is told.</summary>
public static class MissingAssets
{
    /// <summary>Raised with the path of each asset that was asked for and is nowhere.</summary>
    public static event Action<string>? Reported;

    public static void Report(string path)
    {
        Log.Warning("Resource at " + path + " could not be loaded !!!");
        Reported?.Invoke(path);
    }
}
