namespace Tidewake.Game.Data;

/// <summary>Ends start-up when design data that the game cannot do without is missing or damaged.</summary>
public static class DesignDataFailure
{
    static DesignDataFailure() => FrameLoop.Resetting += () => AssetName = null;

    /// <summary>The first asset that failed; null while all is well.</summary>
    public static string? AssetName { get; private set; }

    /// <summary>Hands a loaded asset to its manager. False, and reported, when there is none or it is unusable.</summary>
    public static bool TryTake<TAsset>(object? loaded, Action<TAsset> take, string? assetName = null)
    {
        try
        {
            take(loaded is TAsset asset ? asset : throw new InvalidDataException("It is missing or damaged."));
            return true;
        }
        catch (Exception cause)
        {
            Report(assetName ?? typeof(TAsset).Name, cause);
            return false;
        }
    }

    private static void Report(string assetName, Exception cause)
    {
        Log.Exception(cause, $"The design data {assetName} cannot be loaded");
        if (AssetName == null)
            DesignDataFailureScreen.Show(AssetName = assetName);
    }
}
