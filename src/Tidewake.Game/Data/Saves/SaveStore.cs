namespace Tidewake.Game.Data;

/// <summary>Typed values by key, one file a key in the data folder. For the main thread only.</summary>
public static class SaveStore
{
    public static bool Exists(string key) => IsFileName(key) && File.Exists(PathOf(key));

    public static void Delete(string key)
    {
        if (Exists(key))
            File.Delete(PathOf(key));
    }

    /// <summary>Saves a scalar, an enum, a record, or a list, array or dictionary of those. On failure the old value stays.</summary>
    public static void Save(object value, string key)
    {
        try
        {
            AtomicFile.Write(PathOf(key), SaveEntry.Pack(value));
        }
        catch (MissingCodecException exception)
        {
            Log.Error(exception.Message);
        }
    }

    /// <exception cref="SaveException">The key is missing, its file is damaged, or it holds another type.</exception>
    public static T Load<T>(string key) => (T)SaveEntry.Unpack(ReadFile(key), typeof(T));

    public static List<T> LoadList<T>(string key) => Load<List<T>>(key);

    /// <summary>The saved value, or none when the key is missing or its load fails.</summary>
    public static T? TryLoad<T>(string key)
        where T : class
    {
        try
        {
            return Exists(key) ? Load<T>(key) : null;
        }
        catch (SaveException exception)
        {
            Log.Warning($"The saved {key} is ignored: {exception.Message}");
            return null;
        }
    }

    /// <summary>The saved record, or a new one, saved at once, when the key is missing or its load fails.</summary>
    public static T LoadOrReset<T>(string key)
        where T : class, new()
    {
        if (TryLoad<T>(key) is { } saved)
            return saved;
        var fresh = new T();
        Save(fresh, key);
        return fresh;
    }

    /// <summary>Saves the value's bytes alone, with nothing that names their type.</summary>
    public static void SaveRaw<T>(T value, string key)
    {
        var writer = new SaveWriter();
        writer.Write(value);
        AtomicFile.Write(PathOf(key), writer.Bytes);
    }

    public static T LoadRaw<T>(string key) => new SaveReader(ReadFile(key)).Read<T>();

    private static byte[] ReadFile(string key)
    {
        try
        {
            return File.ReadAllBytes(PathOf(key));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SaveException($"Nothing can be read under {key}.", exception);
        }
    }

    private static string PathOf(string key) =>
        IsFileName(key)
            ? Path.Combine(Application.DataPath, key)
            : throw new SaveException($"\"{key}\" is no save key.");

    // Parts of some keys come from the server, and must not lead out of the folder.
    private static bool IsFileName(string key) => key is not ("" or "." or "..") && !key.ContainsAny('/', '\\', ':');
}
