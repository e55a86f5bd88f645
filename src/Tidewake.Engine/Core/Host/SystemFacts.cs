using System.Runtime.InteropServices;
using Tidewake.Engine.Rendering;

namespace Tidewake.Engine.Core;

/// <summary>What the game tells its servers about the machine that it runs on.</summary>
public static class SystemFacts
{
    public static string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public static bool IsHandheld => System.OperatingSystem.IsAndroid() || System.OperatingSystem.IsIOS();
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture})";

    /// <summary>Empty without a window.</summary>
    public static string GraphicsVendor => Graphics.Device?.Name ?? "";

    public static string EngineVersion => typeof(SystemFacts).Assembly.GetName().Version!.ToString(3);
}
