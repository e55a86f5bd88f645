using System.Globalization;
using System.Text.Json;

namespace Tidewake.Engine.Core;

/// <summary>Small settings of this device, by key. Changes are written at the end of the frame.</summary>
public static class Preferences
{
    private static Dictionary<string, string>? sValues;
    private static bool sHasChanges;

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

    public static void Save()
    {
        if (!sHasChanges)
            return;
        sHasChanges = false;
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    internal static void Forget() => (sValues, sHasChanges) = (null, false);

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
