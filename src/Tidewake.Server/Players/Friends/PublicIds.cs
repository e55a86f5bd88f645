namespace Tidewake.Server.Players;

/// <summary>
/// The seven-letter public ID that players see, share and type, as the client makes and reads it
/// (<see cref="EncryptionUtils"/>): the server tells a text that is no code from a code that is nobody's.
/// </summary>
public static class PublicIds
{
    private const int CodeLength = 7;

    public static string Of(uint userId) => EncryptionUtils.GetEncryptedUserId(userId);

    /// <summary>The user id of a code; null for a text that is no code, 0 for one whose check fails.</summary>
    public static uint? Parse(string? code)
    {
        if (code is not { Length: CodeLength })
            return null;
        var userId = EncryptionUtils.ParseEncryptedUserId(code, out var isReadable);
        return isReadable ? userId : null;
    }
}
