using System.Net;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tidewake.Game.Account;

public partial class KorvathOauth
{
    /// <summary>
    /// One request to the identity service, which may send forms and headers, and whose cookies, Location and
    /// error bodies matter. It starts at once.
    /// </summary>
    public class HttpRequestThreadKorvathOverride : WorkerThread
    {
        private const int PieceSize = 1024;
        private const string FormType = "application/x-www-form-urlencoded";

        private readonly string mUrl;
        private readonly int mTimeOutMS;
        private readonly Dictionary<string, string>? mHeaders;
        private readonly WebForm? mPostData;
        private readonly Outstanding mOutstanding;
        private Action<byte[]?, Dictionary<string, string>?>? mOnHttpRequestListener;

        public HttpRequestThreadKorvathOverride(
            string url,
            Action<byte[]?, Dictionary<string, string>?> listener,
            float timeOutTime,
            Dictionary<string, string>? headers,
            WebForm? postData
        )
        {
            mUrl = url;
            mTimeOutMS = (int)(timeOutTime * 1000);
            mOnHttpRequestListener = listener;
            mHeaders = headers;
            mPostData = postData;
            mOutstanding = Outstanding.Begin();
            Start();
        }

        /// <summary>The certificate's verdict: the platform's own, with the local server's certificate on loopback.</summary>
        public virtual bool CheckValidationResult(
            object sender,
            X509Certificate? certificate,
            X509Chain? chain,
            SslPolicyErrors errors
        ) => WebTrust.IsTrusted(sender, certificate, chain, errors);

        protected override void DefaultDelegate()
        {
            try
            {
                Report(Perform());
            }
            catch (HttpRequestException e) when (e.StatusCode is null)
            {
                Log.Error($"{WebQuery.WithoutQuery(mUrl)}: {e.Message}");
                Report(null, []);
            }
            catch (OperationCanceledException)
            {
                Log.Error($"{WebQuery.WithoutQuery(mUrl)}: the request timed out.");
                Report(null, []);
            }
            catch (Exception e)
            {
                Log.Error($"{WebQuery.WithoutQuery(mUrl)}: {e.Message}");
                Report(null, null);
            }
            finally
            {
                mOnHttpRequestListener = null;
                mOutstanding.Dispose();
            }
        }

        private HttpClient CreateClient()
        {
            var handler = WebTrust.CreateHandler();
            handler.UseProxy = false;
            handler.SslOptions.RemoteCertificateValidationCallback = CheckValidationResult;
            return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        }

        private void Report(byte[]? body, Dictionary<string, string>? table) =>
            mOnHttpRequestListener?.Invoke(body, table);

        private void Report((byte[]? Body, Dictionary<string, string> Table) answer) =>
            Report(answer.Body, answer.Table);

        private (byte[]?, Dictionary<string, string>) Perform()
        {
            using var client = CreateClient();
            using var request = CreateRequest();
            using var timeOut = new CancellationTokenSource(mTimeOutMS);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead, timeOut.Token);
            timeOut.CancelAfter(mTimeOutMS);
            var body = ReadBody(response.Content, timeOut.Token);
            if ((int)response.StatusCode >= (int)HttpStatusCode.BadRequest)
                return (null, ErrorTable(response, body));
            return (body, AnswerTable(response));
        }

        private HttpRequestMessage CreateRequest()
        {
            var request = new HttpRequestMessage(mPostData is null ? HttpMethod.Get : HttpMethod.Post, mUrl)
            {
                Version = HttpVersion.Version11,
                VersionPolicy = HttpVersionPolicy.RequestVersionExact,
            };
            if (mHeaders is { Count: > 0 })
            {
                if (mHeaders.Remove(UserAgentHeader, out var userAgent))
                    request.Headers.TryAddWithoutValidation(UserAgentHeader, userAgent);
                foreach (var (name, value) in mHeaders)
                    request.Headers.TryAddWithoutValidation(name, value);
            }
            request.Content = mPostData?.ToContent() ?? new ByteArrayContent([]);
            request.Content.Headers.ContentType = new MediaTypeHeaderValue(FormType);
            return request;
        }

        private static byte[] ReadBody(HttpContent content, CancellationToken token)
        {
            using var stream = content.ReadAsStream(token);
            var body = new MemoryStream();
            var piece = new byte[PieceSize];
            for (int count; (count = stream.ReadAsync(piece, 0, PieceSize, token).GetAwaiter().GetResult()) > 0; )
            {
                var stated = content.Headers.ContentLength ?? -1;
                UnpackLimits.Check(body.Length + count, stated, UnpackLimits.MostMemoryBytes, "The body");
                body.Write(piece, 0, count);
            }
            return body.ToArray();
        }

        private Dictionary<string, string> ErrorTable(HttpResponseMessage response, byte[] body)
        {
            Log.Error($"{WebQuery.WithoutQuery(mUrl)}: the service answered {(int)response.StatusCode}.");
            var table = new Dictionary<string, string>();
            if (Encoding.UTF8.GetString(body) is { Length: > 0 } text)
            {
                Log.Error(text);
                table[KV_ERROR] = text;
            }
            return table;
        }

        private static Dictionary<string, string> AnswerTable(HttpResponseMessage response)
        {
            var table = new Dictionary<string, string>();
            if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
            {
                var pairs = cookies.Select(cookie => cookie.Split(';', 2)[0].Trim()).Where(pair => pair.Contains('='));
                if (string.Join(";", pairs) is { Length: > 0 } joined)
                    table[SET_COOKIE] = joined;
            }
            if (response.Headers.Location is { } location)
                table[KV_URL_LOCATION] = location.OriginalString;
            if (response.Headers.TryGetValues(HTTP_X_KV_CHALLENGE_KEY, out var keys))
                table[HTTP_X_KV_CHALLENGE_KEY] = keys.First();
            return table;
        }
    }
}
