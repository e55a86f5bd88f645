/*
 * Checks that a user id survives the trip through its seven-character code, even when the letters
 * come back in lower case.
 */
namespace Tidewake.Protocol.Tests;

public sealed class UserIdCodeTests
{
    [Theory]
    [InlineData(1u), InlineData(100001u), InlineData(268435455u)]
    public void An_id_comes_back_from_its_code_in_either_case(uint id)
    {
        var code = EncryptionUtils.GetEncryptedUserId(id);
        Assert.Matches("^[A-Z2-7]{7}$", code);
        Assert.Equal(id, EncryptionUtils.ParseEncryptedUserId(code.ToLowerInvariant(), out _));
    }

    /// <summary>
    /// Length and alphabet are judged apart: six or eight good characters are read but give id 0,
    /// while a 1 is outside the alphabet.
    /// </summary>
    [Theory]
    [InlineData("ABCDEF", true), InlineData("ABCDEFGH", true), InlineData("ABC1EFG", false), InlineData("", false)]
    public void Other_texts_are_nobody(string text, bool isReadable) =>
        Assert.Equal((0u, isReadable), (EncryptionUtils.ParseEncryptedUserId(text, out var wasRead), wasRead));
}
