namespace Tidewake.Server.Players;

/// <summary>
/// A role's country, as the client sends it at creation and the role's record carries it: a two-letter code packed
/// into one number, the first letter's character code in the upper 16 bits and the second's in the lower.
/// </summary>
public static class Countries
{
    /// <summary>What a role has for a country that its client did not give well formed.</summary>
    public const uint None = 0;

    public static bool IsWellFormed(uint countryId) => IsLetter(countryId >> 16) && IsLetter(countryId & 0xFFFF);

    private static bool IsLetter(uint code) => code is >= 'A' and <= 'Z';
}
