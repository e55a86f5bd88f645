using System.Globalization;
using System.Text.Json;

namespace Tidewake.Game.Lobby;

// ButtonText: "text", "url", "page", "data" for the first button, the same with a 2 for the second, and "url_1",
// "url_2" and "color" for the pictures of the first.
public partial class ActivityConfigBase
{
    private const string SelectTimeKey = "Activeity_Select_Time_";

    public bool TryParseButtonTextJson(out string? text, out string? url, out string? page, out string? data) =>
        TryParseJson(false, ButtonText, out text, out url, out page, out data);

    public bool TryPaseSecondButtonTextJson(out string? text, out string? url, out string? page, out string? data) =>
        TryParseJson(true, ButtonText, out text, out url, out page, out data);

    public bool TryParseButtonImageJson(
        out string? text,
        out string? url,
        out string? page,
        out string? data,
        out string? urlImage,
        out string? urlClickImage,
        out string? color
    )
    {
        (urlImage, urlClickImage, color) = (null, null, null);
        if (ReadObject(ButtonText) is not { } json)
        {
            (text, url, page, data) = (null, null, null, null);
            return false;
        }
        urlImage = TextOf(json, "url_1");
        urlClickImage = TextOf(json, "url_2");
        color = TextOf(json, "color");
        return TryParseJson(false, ButtonText, out text, out url, out page, out data);
    }

    /// <summary>
    /// Valid with a text and a url or a page. The url passes through the localized-string cache, so one that names
    /// a text not fetched yet comes back null this time.
    /// </summary>
    private bool TryParseJson(
        bool isSecondButton,
        string? jsonString,
        out string? text,
        out string? url,
        out string? page,
        out string? data
    )
    {
        (text, url, page, data) = (null, null, null, null);
        var suffix = isSecondButton ? "2" : "";
        // Text that is not a JSON object describes no button.
        if (ReadObject(jsonString) is not { } json)
            return false;
        text = TextOf(json, "text" + suffix);
        if (TextOf(json, "url" + suffix) is { Length: > 0 } address)
        {
            string? resolved = null;
            LocalCacheManager.sInstance.GetLocalizedString(address, value => resolved = value);
            url = string.IsNullOrEmpty(resolved) ? null : resolved;
        }
        page = TextOf(json, "page" + suffix);
        data = TextOf(json, "data" + suffix);
        return !string.IsNullOrEmpty(text) && (!string.IsNullOrEmpty(url) || !string.IsNullOrEmpty(page));
    }

    private static JsonElement? ReadObject(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.Clone() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Every value in its text form; null for a missing key or a JSON null.</summary>
    private static string? TextOf(JsonElement json, string key) =>
        json.TryGetProperty(key, out var value)
            ? value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Null or JsonValueKind.Undefined => null,
                _ => value.GetRawText(),
            }
            : null;

    private string SelectTimeKeyName =>
        SelectTimeKey
        + (PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0)
        + "_"
        + ActivityType
        + "_"
        + ActivityId;

    /// <summary>Whether the player selected the activity in a shop page after it began.</summary>
    public bool GetOnSelectActiveity()
    {
        var stored = Preferences.GetString(SelectTimeKeyName, "0");
        var selected = double.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : 0;
        return selected > (GetBeginDateTime() - GlobalDefine.UTC_START_DATE_TIME).TotalSeconds;
    }

    public void SetOnSelectActiveity()
    {
        var seconds = (
            PlayerDataManager.sInstance.LocalServerUTCDateTime - GlobalDefine.UTC_START_DATE_TIME
        ).TotalSeconds;
        Preferences.SetString(SelectTimeKeyName, seconds.ToString(CultureInfo.InvariantCulture));
    }
}
