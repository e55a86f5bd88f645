namespace Tidewake.Game.Account;

public partial class KorvathOauth
{
    /// <summary>What one request brought back: the body, and the answer table of the transport.</summary>
    private sealed class Reply
    {
        public byte[]? Body;
        public Dictionary<string, string>? Table;

        public string? Location => LocationOf(Table);

        public IEnumerator Send(string url, Dictionary<string, string> headers, WebForm? form, float delay = 0) =>
            HttpRequestYield(
                url,
                (body, table) => (Body, Table) = (body, table),
                CREDENTIALS_API_REQUEST_TIMEOUT,
                headers,
                form,
                delay
            );
    }

    /// <summary>
    /// Fetches the result that a POST pointed at. The POST's headers go along only to the realm's own service:
    /// another address would learn the challenge key, the cookies and the access token.
    /// </summary>
    private IEnumerator Poll(Reply reply, string location, Dictionary<string, string> headers) =>
        reply.Send(location, HeadersForPoll(location, headers), null, POLLING_DELAY);

    internal Dictionary<string, string> HeadersForPoll(string location, Dictionary<string, string> headers) =>
        IsOwnService(location) ? headers : WithoutCredentials(headers);

    private bool IsOwnService(string location) =>
        Uri.TryCreate(location, UriKind.Absolute, out var there)
        && Uri.TryCreate(CREDENTIALS_API_HOST, UriKind.Absolute, out var home)
        && string.Equals(there.Scheme, home.Scheme, StringComparison.OrdinalIgnoreCase)
        && string.Equals(there.Host, home.Host, StringComparison.OrdinalIgnoreCase)
        && there.Port == home.Port;

    private static Dictionary<string, string> WithoutCredentials(Dictionary<string, string> headers) =>
        headers
            .Where(header => header.Key is not (AuthorizationHeader or KV_COOKIE or ChallengeKeyHeader))
            .ToDictionary();
}
