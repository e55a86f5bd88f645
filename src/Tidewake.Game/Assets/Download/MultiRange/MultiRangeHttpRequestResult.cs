/*
 * Carries a request's outcome to its listener; the initial 206 stands if no answer arrives, and
 * UnFinished if reading stops short.
 */
using System.Net;

namespace Tidewake.Game.Assets;

public class MultiRangeHttpRequestResult
{
    public HttpStatusCode httpStatusCode = HttpStatusCode.PartialContent;
    public MultiRangeCode multiRangeCode = MultiRangeCode.UnFinished;
    public string message = "";

    public override string ToString() =>
        string.Format(
            "httpStatusCode: {0}, multiRangeCode: {1}, errorDesc: {2}",
            httpStatusCode,
            multiRangeCode,
            message
        );
}
