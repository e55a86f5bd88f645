namespace Tidewake.Device;

/// <summary>Where a service puts what it would have sent away: a file of its latest lines.</summary>
public class Journal(string name)
{
    private const long SizeLimit = 256 * 1024;

    public string FilePath => DeviceFolder.PathOf(name + ".log");

    public void Write(string line)
    {
        try
        {
            var file = new FileInfo(FilePath);
            if (file is { Exists: true, Length: > SizeLimit })
                file.MoveTo(FilePath + ".old", overwrite: true);
            // What would have been sent carries the device's ids, which are the user's alone.
            AtomicFile.AppendPrivately(FilePath, System.Text.Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The {name} journal cannot be written: {exception.Message}");
        }
    }
}
