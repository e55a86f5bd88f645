namespace Tidewake.Device;

/// <summary>The analytics-events service: it renders events as JSON, stores them, and uploads them in batches.</summary>
public sealed class EventTracker : IDisposable
{
    private EventStore? mStore;
    private EventUploader? mUploader;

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

    public void Initialize(string eventsUrl, HttpMessageHandler handler)
    {
        EventsUrl = eventsUrl;
        mStore = new EventStore(DeviceFolder.PathOf("analytics.events"));
        mUploader = new EventUploader(mStore, handler);
    }

    public void Start(string environmentKey, string userId)
    {
        (EnvironmentKey, UserId, IsStarted) = (environmentKey, userId, true);
        NewSession();
        if (!SendsAutomaticEvents)
            return;
        foreach (var name in (string[])["newPlayer", "clientDevice", "gameStarted"])
            Record(name, []);
    }

    public void Stop() => IsStarted = false;

    public string NewSession() => SessionId = Guid.NewGuid().ToString();

    public void Record(string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (mStore?.TryAdd(ToJson(name, parameters)) != true)
            Warn($"The event store is full; {name} is dropped.");
    }

    /// <summary>Of parameters with one name, the last counts.</summary>
    public string ToJson(string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (!IsStarted)
            throw new InvalidOperationException("The analytics service has not been started.");
        var members = new OrderedDictionary<string, object?> { ["eventName"] = name };
        foreach (var (key, value) in parameters)
            members[key] = value;
        members["user_id"] = UserId;
        members["session_id"] = SessionId;
        members["event_uuid"] = Guid.NewGuid().ToString();
        if (TimeSource?.Invoke() is { } time)
            members["event_timestamp"] = time;
        return JsonSerializer.Serialize(members);
    }

    /// <summary>The task ends with the upload and never fails.</summary>
    public Task Upload()
    {
        if (mUploader is { IsBusy: false })
            return mUploader.Start(EventsUrl, Warn);
        Warn("An event upload is already running.");
        return Task.CompletedTask;
    }

    public void Dispose() => mUploader?.Dispose();

    private void Warn(string message)
    {
        if (LoggingLevel <= LogLevel.Warning)
            Log.Warning(message);
    }
}
