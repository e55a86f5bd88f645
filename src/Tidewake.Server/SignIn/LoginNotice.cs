namespace Tidewake.Server.SignIn;

/// <summary>
/// A notice of the login screen in the operator's words, and in the words of each language that he gives it in: a
/// client that asks in a language of <see cref="Languages"/> reads those, any other the notice's own.
/// </summary>
public sealed record LoginNotice(string Title, string Text, DateTimeOffset From, DateTimeOffset Until)
{
    /// <summary>By the language's name in capitals, as a client asks in it: "JP", "DE".</summary>
    public Dictionary<string, LoginNoticeWords> Languages { get; init; } = [];

    public LoginNoticeWords In(string language) =>
        Languages.GetValueOrDefault(language.ToUpperInvariant()) ?? new(Title, Text);
}

public sealed record LoginNoticeWords(string Title, string Text);
