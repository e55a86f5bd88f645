namespace Tidewake.Device;

/// <summary>The app's activity as a desktop plays it: everything is answered here, and nothing leaves the machine.</summary>
public partial class AppActivity : PlatformObject
{
    public const string ClassName = InstalledPackage.Name + ".MainActivity";

    private const string Shared = "1000";

    public string GetPackageName() => InstalledPackage.Name;

    public PlatformObject GetPackageManager() => new InstalledPackage();

    public string GetAndroidAdvID() => new Guid(SecureStorage.Secret("advertising-id", 16)).ToString();

    public string GetAndroidID() => Convert.ToHexStringLower(SecureStorage.Secret("device-id", 8));

    /// <summary>The clipboard stands for the share sheet.</summary>
    public void Share(string? title, string? text, string? content, string? picturePath)
    {
        string?[] lines = [title, text, content, picturePath];
        new DeviceTools().CopyStringToClipboard(string.Join('\n', lines.Where(line => !string.IsNullOrEmpty(line))));
        PlatformLayer.Answer("OnSystemShareFinish", Shared);
    }
}
