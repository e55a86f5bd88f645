namespace Tidewake.Server.Core;

/// <summary>
/// Marks a feature's <c>object Method(WebCall)</c> as serving a path over HTTP and HTTPS. A path that ends
/// in "*" serves all below it. What the method returns is sent as JSON, unless it is an
/// <see cref="Microsoft.AspNetCore.Http.IResult"/> (a file with ranges, a status, plain text).
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class EndpointAttribute(string path) : Attribute
{
    public string Path => path;
}
