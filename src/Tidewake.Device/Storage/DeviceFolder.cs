namespace Tidewake.Device;

/// <summary>Where the device's services keep their files, apart from the game's own.</summary>
public static class DeviceFolder
{
    public static string PathOf(string name) => Path.Combine(Application.DataPath, "device", name);
}
