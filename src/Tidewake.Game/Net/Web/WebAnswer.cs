using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Net;

/// <summary>
/// A JSON object from a web service. Values are read through their text, since the services quote
/// numbers freely. A required key that is missing, or a number that is none, throws.
/// </summary>
public sealed class WebAnswer(JsonObject fields)
{
    /// <summary>The result of a record that has had no answer.</summary>
    public const int NoAnswer = int.MinValue;

    /// <summary>The service's result code: 0 for success.</summary>
    public int Ret => Int("ret");

    /// <summary>Null for no body, and for JSON that is not an object. Text that is not JSON throws.</summary>
    public static WebAnswer? Parse(byte[]? body) =>
        body is not null && JsonNode.Parse(Encoding.UTF8.GetString(body).Replace("\uFEFF", "")) is JsonObject fields
            ? new WebAnswer(fields)
            : null;

    /// <summary>Hands the answer to a reader, unless <see cref="Parse"/> gives none. Logs a failure and returns false.</summary>
    public static bool TryRead(byte[]? body, Action<WebAnswer> read)
    {
        try
        {
            if (Parse(body) is { } answer)
                read(answer);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    /// <summary>Whether the service reports success; null when there is no body or it cannot be read.</summary>
    public static bool? IsSuccess(byte[]? body)
    {
        var isSuccess = false;
        return body is { Length: > 0 } && TryRead(body, answer => isSuccess = answer.Ret == 0) ? isSuccess : null;
    }

    public bool Has(string key) => fields.ContainsKey(key);

    public string ToJson() => fields.ToJsonString();

    public string Text(string key) => Required(key).ToString();

    public int Int(string key) => int.Parse(Text(key));

    public uint UInt(string key) => uint.Parse(Text(key));

    public string? OptionalText(string key) => fields[key]?.ToString();

    public int? OptionalInt(string key) => Has(key) ? Int(key) : null;

    public WebAnswer Object(string key) => new(Required(key).AsObject());

    public WebAnswer? OptionalObject(string key) => fields[key] is JsonObject inner ? new WebAnswer(inner) : null;

    public List<string> Texts(string key) => [.. Elements(key).Select(element => element.ToString())];

    public List<WebAnswer> Objects(string key) =>
        [.. Elements(key).Select(element => new WebAnswer(element.AsObject()))];

    /// <summary>Passes over the gaps in the array, and reads no further than it is asked to.</summary>
    public IEnumerable<WebAnswer> PresentObjects(string key) =>
        Required(key).AsArray().OfType<JsonNode>().Select(element => new WebAnswer(element.AsObject()));

    private IEnumerable<JsonNode> Elements(string key) =>
        Required(key)
            .AsArray()
            .Select(element => element ?? throw new JsonException($"The answer has a gap in \"{key}\"."));

    private JsonNode Required(string key) => fields[key] ?? throw new JsonException($"The answer has no \"{key}\".");
}
