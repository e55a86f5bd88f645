using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Reads the JSON of a jump or button description. Values are read as their JSON text, so 12 and "12" read alike;
/// text that is not a JSON object reads as an empty description, and a null value as an empty text.
/// </summary>
internal static class JumpDescription
{
    public static JsonObject Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>Empty for a missing key as for a null value; null for a missing key only when asked.</summary>
    public static string? Read(JsonObject description, string key, bool isAbsentNull = false)
    {
        if (!description.TryGetPropertyValue(key, out var value))
            return isAbsentNull ? null : "";
        return value switch
        {
            null => "",
            JsonValue plain when plain.TryGetValue<string>(out var text) => text,
            _ => value.ToJsonString(),
        };
    }
}
