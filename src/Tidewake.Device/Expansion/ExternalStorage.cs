/*
 * Uses the "storage" folder of DeviceFolder as external storage.
 */
namespace Tidewake.Device;

public class ExternalStorage : PlatformObject
{
    public PlatformObject GetExternalStorageDirectory() => this;

    public string GetPath() => DeviceFolder.PathOf("storage");
}
