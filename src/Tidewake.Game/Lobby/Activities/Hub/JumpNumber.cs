using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The page and data of a button's description, which the server writes as decimal texts.</summary>
public static class JumpNumber
{
    /// <summary>0 for a text that is missing or is not a whole number.</summary>
    public static int Read(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static bool TryRead(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
