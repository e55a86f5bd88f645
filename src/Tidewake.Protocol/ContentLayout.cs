namespace Tidewake.Protocol;

/// <summary>Where releases lie on a content host.</summary>
public static class ContentLayout
{
    /// <summary>The version of the resources, design data and scripts that come with the game. Releases count on from it.</summary>
    public const uint ShippedVersion = 1;

    /// <summary>The folder below each release, named for the platform that the game runs on.</summary>
    public static string Platform => PlatformOf(OperatingSystem.IsAndroid(), OperatingSystem.IsIOS());

    public static string PlatformOf(bool isAndroid, bool isIos) =>
        isAndroid ? "android"
        : isIos ? "ios"
        : "webplayer";

    public static string PackageFolder(uint version) => "res/" + version;

    /// <summary>Of a design-data or a script bundle.</summary>
    public static string DataFolder(uint version) => "res/data/" + version;
}
