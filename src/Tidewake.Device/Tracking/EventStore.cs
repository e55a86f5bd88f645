using System.Text;

namespace Tidewake.Device;

/// <summary>The events that wait for their upload, one a line, readable by the user alone. The uploader's thread shares it.</summary>
internal class EventStore(string path)
{
    private const long SizeLimit = 1024 * 1024;

    private readonly Lock mLock = new();

    public bool TryAdd(string json)
    {
        lock (mLock)
        {
            try
            {
                var file = new FileInfo(path);
                if (file is { Exists: true, Length: > SizeLimit })
                    return false;
                AtomicFile.AppendPrivately(path, Encoding.UTF8.GetBytes(json + "\n"));
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public string[] ReadAll()
    {
        lock (mLock)
            return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    public void RemoveOldest(int count)
    {
        lock (mLock)
            AtomicFile.WritePrivately(
                path,
                Encoding.UTF8.GetBytes(string.Concat(ReadAll()[count..].Select(line => line + "\n")))
            );
    }
}
