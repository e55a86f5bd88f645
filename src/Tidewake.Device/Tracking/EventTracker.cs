/*
 * Turns named events into single lines of JSON, keeps them in an EventStore and hands that store
 * to an EventUploader. Initialize creates both, and Start must come before an event is rendered,
 * since Render throws otherwise. Record renders and queues a line, ToJson renders the same shape
 * without storing it, and Upload sends what the store holds. Render reuses one dictionary, one
 * buffer and one JSON writer without a lock, so calls that render must not overlap.
 */
using System.Buffers;
using System.Text;

namespace Tidewake.Device;

/// <summary>The analytics-events service: it renders events as JSON, stores them, and uploads them in batches.</summary>
public sealed class EventTracker : IDisposable
{
    private EventStore? mStore;
    private EventUploader? mUploader;
    private readonly OrderedDictionary<string, object?> mMembers = [];
    private readonly ArrayBufferWriter<byte> mBuffer = new(1024);
    private readonly Utf8JsonWriter mWriter;

    /// <summary>
    /// The writer escapes line breaks inside strings and does not indent, so this byte only ends an
    /// event and the store can read back one event a line.
    /// </summary>
    private static ReadOnlySpan<byte> LineEnd => "\n"u8;

    public EventTracker() => mWriter = new Utf8JsonWriter(mBuffer);

    public string EventsUrl { get; set; } = "";
    public string? EnvironmentKey { get; private set; }
    public string? UserId { get; set; }
    public string? ClientVersion { get; set; }
    public string SessionId { get; private set; } = "";
    public bool IsStarted { get; private set; }

    /// <summary>Messages below this level are not logged.</summary>
    public LogLevel LoggingLevel { get; set; }

    /// <summary>Whether the start records a new-player, a client-device and a game-started event by itself.</summary>
    public bool SendsAutomaticEvents { get; set; } = true;

    public Func<string?>? TimeSource { get; set; }

    /// <summary>
    /// The uploader gets the same store that Record fills, so its reads and removals share the
    /// store's locks with the writes.
    /// </summary>
    public void Initialize(string eventsUrl, HttpMessageHandler handler)
    {
        EventsUrl = eventsUrl;
        mStore = new EventStore(DeviceFolder.PathOf("analytics.events"));
        mUploader = new EventUploader(mStore, handler);
    }

    public void Start(string environmentKey, string userId)
    {
        (EnvironmentKey, UserId, IsStarted) = (environmentKey, userId, true);
        // The session id and IsStarted must be set before the automatic events below, which carry
        // the one and are refused without the other.
        NewSession();
        if (!SendsAutomaticEvents)
            return;
        foreach (var name in (string[])["newPlayer", "clientDevice", "gameStarted"])
            Record(name, []);
    }

    /// <summary>
    /// Stored events stay and can still be uploaded, but rendering throws until the next Start.
    /// </summary>
    public void Stop() => IsStarted = false;

    public string NewSession() => SessionId = Guid.NewGuid().ToString();

    public void Record(string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        // Without a store the argument is not evaluated, so nothing is rendered.
        if (mStore?.TryAdd(Render(name, parameters, LineEnd)) != true)
            Warn($"The event store is full; {name} is dropped.");
    }

    /// <summary>Of parameters with one name, the last counts.</summary>
    public string ToJson(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        Encoding.UTF8.GetString(Render(name, parameters, []));

    /// <summary>Returns once every event recorded so far is in the store's file.</summary>
    public void WaitForStore() => mStore?.WaitForWrites();

    // The event as one line of UTF-8 JSON, members in the order they first came.
    private byte[] Render(string name, IEnumerable<KeyValuePair<string, object>> parameters, ReadOnlySpan<byte> end)
    {
        if (!IsStarted)
            throw new InvalidOperationException("The analytics service has not been started.");
        var members = mMembers;
        members.Clear();
        members["eventName"] = name;
        foreach (var (key, value) in parameters)
            members[key] = value;
        // These come after the parameters and so win over them. Setting an existing key keeps its
        // place: a parameter user_id given first stays ahead of the others but takes the value of
        // UserId.
        members["user_id"] = UserId;
        members["session_id"] = SessionId;
        members["event_uuid"] = Guid.NewGuid().ToString();
        // Without a time the member is left out, or stays as a parameter gave it.
        if (TimeSource?.Invoke() is { } time)
            members["event_timestamp"] = time;
        mBuffer.ResetWrittenCount();
        // The writer takes one root value until it is reset; this also clears what a render that
        // threw midway left behind.
        mWriter.Reset(mBuffer);
        mWriter.WriteStartObject();
        foreach (var (key, value) in members)
        {
            mWriter.WritePropertyName(key);
            WriteValue(mWriter, value);
        }
        mWriter.WriteEndObject();
        // Until the flush, WrittenCount may lack the last bytes.
        mWriter.Flush();
        members.Clear();
        // A copy, because the store holds the array until its worker writes it, while the buffer
        // is overwritten by the next event.
        var line = new byte[mBuffer.WrittenCount + end.Length];
        mBuffer.WrittenSpan.CopyTo(line);
        end.CopyTo(line.AsSpan(mBuffer.WrittenCount));
        return line;
    }

    // The plain values as the serializer writes them; anything else (the heartbeat's samples) goes through it.
    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // NaN and infinities have no JSON number and make the writer throw.
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case uint number:
                writer.WriteNumberValue(number);
                break;
            case ulong number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            default:
                // Writes into the same writer, by the value's runtime type.
                JsonSerializer.Serialize(writer, value, value.GetType());
                break;
        }
    }

    /// <summary>The task ends with the upload and never fails.</summary>
    public Task Upload()
    {
        if (mUploader is { IsBusy: false })
            return mUploader.Start(EventsUrl, Warn);
        Warn("An event upload is already running.");
        return Task.CompletedTask;
    }

    public void Dispose()
    {
        // Waits first, so that events already recorded reach the file before the rest is torn
        // down.
        mStore?.WaitForWrites();
        mUploader?.Dispose();
        mWriter.Dispose();
    }

    private void Warn(string message)
    {
        if (LoggingLevel <= LogLevel.Warning)
            Log.Warning(message);
    }
}
