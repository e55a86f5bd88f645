using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Tidewake.Server.Core;

/// <summary>An HTTP request, read to its end, as an endpoint sees it.</summary>
public sealed class WebCall
{
    private readonly QueryCollection mForm;

    internal WebCall(HttpContext context, string rest, byte[] body)
    {
        (Request, Response, Rest, Body) = (context.Request, context.Response, rest, body);
        mForm = Request.HasFormContentType
            ? new QueryCollection(QueryHelpers.ParseQuery(Encoding.UTF8.GetString(body)))
            : QueryCollection.Empty;
    }

    /// <summary>For the method, the headers and the cookies.</summary>
    public HttpRequest Request { get; }

    /// <summary>For the status, headers and cookies of the answer. Its body is what the endpoint returns.</summary>
    public HttpResponse Response { get; }

    /// <summary>What the "*" of the endpoint's path stood for. It is the client's own text: make no file path of it.</summary>
    public string Rest { get; }
    public byte[] Body { get; }

    /// <summary>A value of the form or else of the query; empty when there is none.</summary>
    public string this[string key] => mForm[key].FirstOrDefault() ?? Request.Query[key].FirstOrDefault() ?? "";

    /// <summary>Null when the value is missing or no whole number.</summary>
    public long? Number(string key) => long.TryParse(this[key], out var number) ? number : null;
}
