namespace Tidewake.Protocol;

/// <summary>Where releases lie on a content host.</summary>
public static class ContentLayout
{
    /// <summary>The version of the resources, design data and scripts that come with the game. Releases count on from it.</summary>
    public const uint ShippedVersion = 1;

    /// <summary>The folder below each release. The services know this client as an Android one.</summary>
    public const string Platform = "android";

    public static string PackageFolder(uint version) => "res/" + version;

    /// <summary>Of a design-data or a script bundle.</summary>
    public static string DataFolder(uint version) => "res/data/" + version;
}
