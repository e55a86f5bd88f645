namespace Tidewake.Device;

/// <summary>The app as the system knows it. As the only package there is, it is its own package manager.</summary>
public class InstalledPackage : PlatformObject
{
    public const string Name = "example.tidewake";
    public const string VersionName = "1.0.0";
    public const int Version = 1;

    public int VersionCode => Version;

    public PlatformObject GetPackageInfo(string packageName, int flags) =>
        packageName == Name ? this : throw new ArgumentException($"{packageName} is not installed.");
}
