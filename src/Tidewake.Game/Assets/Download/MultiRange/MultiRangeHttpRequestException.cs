namespace Tidewake.Game.Assets;

/// <summary>Carries a failure's code to the end of a request. It never reaches the caller.</summary>
public class MultiRangeHttpRequestException : Exception
{
    public MultiRangeHttpRequestException() { }

    public MultiRangeHttpRequestException(MultiRangeCode code, string message)
        : base(message) => multiRangeCode = code;

    public MultiRangeCode multiRangeCode { get; set; }
}
