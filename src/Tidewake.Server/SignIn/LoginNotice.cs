namespace Tidewake.Server.SignIn;

public sealed record LoginNotice(string Title, string Text, DateTimeOffset From, DateTimeOffset Until);
