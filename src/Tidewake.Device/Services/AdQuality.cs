namespace Tidewake.Device;

public interface IAdQualityInitCallback
{
    void AdQualitySdkInitSuccess();

    void AdQualitySdkInitFailed(int errorCode, string message);
}

/// <summary>How the ad-quality add-on of the ad network is started.</summary>
public sealed class AdQualityConfig
{
    public IAdQualityInitCallback? AdQualityInitCallback;
    public bool TestMode;
    public string? UserId;

    /// <summary>0 silent to 5 verbose.</summary>
    public int LogLevel;
}

/// <summary>The ad network's add-on that watches the quality of what is shown. Here it only checks its settings.</summary>
public static class AdQuality
{
    public static bool IsInitialized { get; private set; }

    public static void Initialize(string appKey, AdQualityConfig config)
    {
        IsInitialized = appKey.Length == 8 && appKey.All(char.IsAsciiHexDigit);
        MainThread.Post(() =>
        {
            if (IsInitialized)
                config.AdQualityInitCallback?.AdQualitySdkInitSuccess();
            else
                config.AdQualityInitCallback?.AdQualitySdkInitFailed(1, "The application key is not valid");
        });
    }
}
