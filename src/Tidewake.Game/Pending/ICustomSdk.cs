namespace Tidewake.Game.Platform;

public partial class ICustomSdk
{
    public static Action? onUserLogout;

    public static string? NetworkType => null;
    public static string? LocalCountry => null;
    public static string? PlatformSdk_OpenUID => null;

    public static string GetDeviceId() => "";

    public static void PlatformSdk_UserLogout() => NetworkManager.sInstance.Logout();

    public static void AccountingOnExit(PlayerData? playerData) { }

    public static bool IsNotchPhone() => false;

    public static void Logout() { }

    public static string ObbDirPath => Application.DataPath + "/obb";

    public static string ObbFileName => "main.obb";

    public static string ObbFilePath => ObbDirPath + "/" + ObbFileName;

    public static int ExtraLzmaFiles(
        string archivePath,
        string extractionPath,
        int extractionPathLength,
        Action<ulong, ulong>? progress,
        Action<string>? log
    ) => SevenZipExtractor.Extract(archivePath, extractionPath[..extractionPathLength], progress, log);
}
