using System.Net;

namespace Tidewake.Game.Net;

/// <summary>Builds an address with a query, escaping every value.</summary>
public readonly struct WebQuery(string url)
{
    public WebQuery With(string key, object? value) =>
        new($"{url}{(url.Contains('?') ? '&' : '?')}{key}={WebUtility.UrlEncode(value?.ToString())}");

    public WebQuery WithOptional(string key, string? value) => value is null ? this : With(key, value);

    public WebQuery WithNonEmpty(string key, string? value) => string.IsNullOrEmpty(value) ? this : With(key, value);

    public override string ToString() => url;

    public static implicit operator string(WebQuery query) => query.ToString();

    /// <summary>The part of an address that may be logged: queries carry passwords and tokens.</summary>
    public static string WithoutQuery(string url) => url.Split('?', 2)[0];
}
