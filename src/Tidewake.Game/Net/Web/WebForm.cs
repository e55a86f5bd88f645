namespace Tidewake.Game.Net;

/// <summary>The text fields of a POST, in the order in which they were added.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> mFields = [];

    public WebForm AddField(string name, string? value)
    {
        mFields.Add(new(name, value ?? ""));
        return this;
    }

    public HttpContent ToContent() => new FormUrlEncodedContent(mFields);
}
