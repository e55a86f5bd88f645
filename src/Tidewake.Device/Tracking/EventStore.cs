using System.Text;

namespace Tidewake.Device;

/// <summary>
/// The events that wait for their upload, one a line, readable by the user alone. An event is appended by a worker
/// thread, in the order the events came, so that the frame that records it does not wait for the disk; whoever reads
/// the file (the uploader's thread) first writes what is still waiting, and the process waits for it as it ends.
/// </summary>
internal class EventStore
{
    private const long SizeLimit = 1024 * 1024;

    private readonly string mPath;

    // Held while the file is written or read; the queue has a lock of its own so that the game never waits for the disk.
    private readonly Lock mFileLock = new();
    private readonly Lock mQueueLock = new();
    private List<byte[]> mQueued = [];
    private List<byte[]> mWriting = [];
    private Task? mWriter;
    private Outstanding? mJob;

    // The file's length with what waits to be written; read from the disk once, then kept.
    private long mLength = -1;

    // The stores whose writer is at work, which the process waits for as it ends.
    private static readonly HashSet<EventStore> sWriting = [];

    static EventStore() =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            EventStore[] writing;
            lock (sWriting)
                writing = [.. sWriting];
            foreach (var store in writing)
                store.WaitForWrites();
        };

    public EventStore(string path) => mPath = path;

    /// <summary>False when the store is full: the event is not kept.</summary>
    public bool TryAdd(byte[] line)
    {
        lock (mQueueLock)
        {
            if (mLength < 0)
                mLength = LengthOnDisk();
            if (mLength > SizeLimit)
                return false;
            mLength += line.Length;
            mQueued.Add(line);
            if (mWriter is null)
            {
                mJob = Outstanding.Begin();
                lock (sWriting)
                    sWriting.Add(this);
                mWriter = Task.Run(WriteQueued);
            }
            return true;
        }
    }

    /// <summary>Returns once every event added so far is written.</summary>
    public void WaitForWrites()
    {
        while (true)
        {
            Task? writer;
            lock (mQueueLock)
                writer = mWriter;
            if (writer is null)
                return;
            writer.Wait();
        }
    }

    public string[] ReadAll()
    {
        lock (mFileLock)
        {
            WriteQueuedLines();
            return File.Exists(mPath) ? File.ReadAllLines(mPath) : [];
        }
    }

    public void RemoveOldest(int count)
    {
        lock (mFileLock)
        {
            var kept = Encoding.UTF8.GetBytes(string.Concat(ReadAll()[count..].Select(line => line + "\n")));
            AtomicFile.WritePrivately(mPath, kept);
            lock (mQueueLock)
                mLength = kept.Length + mQueued.Sum(line => (long)line.Length);
        }
    }

    private void WriteQueued()
    {
        while (true)
        {
            lock (mFileLock)
                WriteQueuedLines();
            lock (mQueueLock)
            {
                if (mQueued.Count > 0)
                    continue;
                mWriter = null;
                mJob?.Dispose();
                mJob = null;
                lock (sWriting)
                    sWriting.Remove(this);
                return;
            }
        }
    }

    // Called under the file's lock, so that lines taken from the queue reach the file in the order they were taken.
    private void WriteQueuedLines()
    {
        lock (mQueueLock)
            (mQueued, mWriting) = (mWriting, mQueued);
        if (mWriting.Count == 0)
            return;
        try
        {
            using var file = AtomicFile.OpenToAppendPrivately(mPath);
            foreach (var line in mWriting)
                file.Write(line);
        }
        // Anything that escaped would leave the writer's task faulted; the events are lost as a full store loses them.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{mWriting.Count} events could not be stored: {exception.Message}");
            lock (mQueueLock)
                mLength = LengthOnDisk() + mQueued.Sum(line => (long)line.Length);
        }
        mWriting.Clear();
    }

    private long LengthOnDisk()
    {
        try
        {
            var file = new FileInfo(mPath);
            return file.Exists ? file.Length : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
