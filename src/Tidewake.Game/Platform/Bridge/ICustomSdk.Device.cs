/*
 * Answers questions about the device and the installed app, and derives the id by which the device
 * is known. Most language-neutral facts come from the platform's tools class through AskTools,
 * which gives empty text when there is no answer. Package and expansion file details are read
 * directly from Android objects and need a current activity. The device id is a hash of the
 * advertising id, or of a stored random one when that is withheld.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Game.Platform;

public partial class ICustomSdk
{
    /// <summary>
    /// Part of the hashed text, so changing it changes every device's id.
    /// </summary>
    private const string DeviceIdPrefix = "TideWake_";
    private const string GeneratedGuidKey = "LOCAL_PLAYER_GUID_GENERATED";

    // What a device that limits ad tracking gives as its advertising id.
    private const string WithheldAdvertisingId = "00000000-0000-0000-0000-000000000000";
    /// <summary>
    /// A 16:9 screen, about 1.778, stays below this, while a 2:1 screen passes.
    /// </summary>
    private const float NotchAspect = 1.7886666f;

    /// <summary>
    /// Invariant casing keeps the code the same under every system language; Turkish rules would
    /// turn "in" into "İN".
    /// </summary>
    public static string LocalCountry => AskTools("GetLocalCountry").ToUpperInvariant();

    /// <summary>"No network" when the device is offline.</summary>
    public static string NetworkType => AskTools("GetNetworkType");
    public static string ISPName => AskTools("GetISPName");
    public static string Manufacturer => AskTools("GetManufacturer");
    public static SystemLanguage LocalLanguages => DeviceInfo.Language;

    public static string BundleIdentifier => PlatformLayer.CurrentActivity!.Call<string>("getPackageName");

    public static int BundleVersion =>
        PlatformLayer
            .CurrentActivity!.Call<PlatformObject>("getPackageManager")
            .Call<PlatformObject>("getPackageInfo", BundleIdentifier, 0)
            .Get<int>("versionCode");

    /// <summary>
    /// Reading these paths also logs them; ObbFilePath logs three lines, as it reads the other two.
    /// </summary>
    public static string ObbDirPath => Logged($"{ExternalStoragePath}/Android/obb/{BundleIdentifier}");
    /// <summary>
    /// Version 12 of com.example.app gives "main.12.com.example.app.obb".
    /// </summary>
    public static string ObbFileName => Logged($"main.{BundleVersion}.{BundleIdentifier}.obb");
    public static string ObbFilePath => Logged($"{ObbDirPath}/{ObbFileName}");

    private static string ExternalStoragePath =>
        PlatformLayer
            .FindClass("android.os.Environment")!
            .Call<PlatformObject>("getExternalStorageDirectory")
            .Call<string>("getPath");

    public static string GetDeviceId() => GetCustomDeviceId();

    /// <summary>64 hexadecimal digits, or empty on a device without the store.</summary>
    public static string GetCustomDeviceId()
    {
        var id = GetAndroidAdvID();
        if (id == WithheldAdvertisingId)
            id = InstallationGuid();
        // Without an advertising id there is no fallback to a random one; only the withheld value
        // leads to that.
        if (id == "")
            return "";
        try
        {
            return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(DeviceIdPrefix + id)));
        }
        catch (CryptographicException exception)
        {
            Log.Error(exception.Message);
            // Here the caller gets the prefix and the id as plain text instead of 64 digits.
            return DeviceIdPrefix + id;
        }
    }

    /// <summary>
    /// IsGooglePlayAvailable is false while instance_korvath is null, which is why the call after
    /// it needs no null check.
    /// </summary>
    public static string GetAndroidAdvID() =>
        IsGooglePlayAvailable() ? instance_korvath!.Call<string?>("GetAndroidAdvID") ?? "" : "";

    public static string GetAndroidID() => instance_korvath?.Call<string?>("GetAndroidID") ?? "";

    public static bool IsNotchPhone() => Screen.Aspect >= NotchAspect;

    /// <summary>Unpacks a 7z archive on the calling thread; 0 means success.</summary>
    public static int ExtraLzmaFiles(
        string archivePath,
        string extractionPath,
        int extractionPathLength,
        Action<ulong, ulong>? progress,
        Action<string>? log
    ) => SevenZipExtractor.Extract(archivePath, extractionPath[..extractionPathLength], progress, log);

    private static string InstallationGuid()
    {
        // The id is created once and then read back, so the device keeps it for as long as the
        // preference survives.
        if (!Preferences.HasKey(GeneratedGuidKey))
            Preferences.SetString(GeneratedGuidKey, Guid.NewGuid().ToString());
        return Preferences.GetString(GeneratedGuidKey);
    }

    private static string AskTools(string query) => Tools?.Call<string?>(query) ?? "";

    private static string Logged(string path)
    {
        Log.Info(path);
        return path;
    }
}
