using System.Globalization;
using System.Text.Json;

namespace Tidewake.Engine.Core;

/// <summary>
/// Small settings of this device, by key. Changes are written at the end of the frame, by a worker thread from a copy
/// taken then, so that the frame does not wait for the disk; the writes keep their order, and the process waits for
/// the last of them as it ends.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, string>? sValues;
    private static bool sHasChanges;

    private static readonly Lock sWriteLock = new();
    private static (string Path, Dictionary<string, string> Values, Outstanding Job)? sPendingWrite;
    private static Task? sWriter;

    static Preferences() => AppDomain.CurrentDomain.ProcessExit += (_, _) => WaitForWrites();

    private static string FilePath => Path.Combine(Application.DataPath, "preferences.json");
    private static Dictionary<string, string> Values => sValues ??= Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        sHasChanges |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => sHasChanges |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        sHasChanges = true;
    }

    /// <summary>Hands the changes to the writer; <see cref="WaitForWrites"/> waits until they are on disk.</summary>
    public static void Save()
    {
        if (!sHasChanges)
            return;
        sHasChanges = false;
        var write = (FilePath, new Dictionary<string, string>(Values), Outstanding.Begin());
        lock (sWriteLock)
        {
            // A copy that the writer has not reached yet is overtaken by this newer one.
            sPendingWrite?.Job.Dispose();
            sPendingWrite = write;
            sWriter ??= Task.Run(WritePending);
        }
    }

    /// <summary>Returns once every change saved so far is written.</summary>
    public static void WaitForWrites()
    {
        while (true)
        {
            Task? writer;
            lock (sWriteLock)
                writer = sWriter;
            if (writer is null)
                return;
            writer.Wait();
        }
    }

    internal static void Forget()
    {
        WaitForWrites();
        (sValues, sHasChanges) = (null, false);
    }

    private static void WritePending()
    {
        while (true)
        {
            (string Path, Dictionary<string, string> Values, Outstanding Job) write;
            lock (sWriteLock)
            {
                if (sPendingWrite is not { } pending)
                {
                    sWriter = null;
                    return;
                }
                (write, sPendingWrite) = (pending, null);
            }
            using (write.Job)
                Write(write.Path, write.Values);
        }
    }

    private static void Write(string path, Dictionary<string, string> values)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        // Anything that escaped would leave the writer's task faulted, and every later save waiting behind it.
        catch (Exception exception)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? []
                : [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Warning($"The preferences are unreadable and start afresh: {exception.Message}");
            return [];
        }
    }
}
