/*
 * Supplies the comparisons by which FriendsDataManager sorts its lists in place. All but the name
 * order are lists of shared Key delegates passed to Compare, where the position of a key is its
 * priority. The name order instead walks both names character by character and leaves the first
 * difference to CompareName.
 */
using static Client.JOIN_FROM_TYPE_E;

namespace Tidewake.Game.Lobby;

// The orders of the friend lists. Each tries its keys in turn until one tells the entries apart; an entry
// without information is equal to every other.
public partial class FriendMemberInfo
{
    /// <summary>
    /// Takes the entries as well as their user information, because FromType belongs to the
    /// relation and not to the player.
    /// </summary>
    private delegate int Key(UserInfo first, UserInfo second, FriendMemberInfo a, FriendMemberInfo b);

    /// <summary>
    /// The second player is compared to the first, which reverses the natural order: false sorts
    /// before true, so swapping puts players on line at the top. The next three keys put the larger
    /// value first in the same way.
    /// </summary>
    private static readonly Key Online = (x, y, _, _) => y.IsOnline.CompareTo(x.IsOnline);
    private static readonly Key LastLogin = (x, y, _, _) => y.LastLoginTime.CompareTo(x.LastLoginTime);
    private static readonly Key Battles = (x, y, _, _) => y.BattleAmount.CompareTo(x.BattleAmount);
    private static readonly Key WinRate = (x, y, _, _) => y.WinRate.CompareTo(x.WinRate);
    /// <summary>
    /// For a game friend against a Facebook one, true compared to false gives 1, and the factor -1
    /// turns it into -1, so the game friend comes first.
    /// </summary>
    private static readonly Key GameFirst = (_, _, a, b) =>
        (a.FromType == JoinFromTypeGame).CompareTo(b.FromType == JoinFromTypeGame) * -1;

    // Skipped when either player has no league record.
    private static readonly Key League = (x, y, _, _) =>
        x.League is { } first && y.League is { } second
            ? second.CurrentSeasonScore.CompareTo(first.CurrentSeasonScore)
            : 0;

    public static int CompareByOnline(FriendMemberInfo? a, FriendMemberInfo? b) => Compare(a, b, Online, GameFirst);

    public static int CompareByBattleNum(FriendMemberInfo? a, FriendMemberInfo? b) =>
        Compare(a, b, Battles, League, Online, LastLogin, GameFirst, WinRate);

    public static int CompareByVictoryRate(FriendMemberInfo? a, FriendMemberInfo? b) =>
        Compare(a, b, WinRate, League, Online, LastLogin, GameFirst, Battles);

    public static int CompareByLeagueScore(FriendMemberInfo? a, FriendMemberInfo? b) =>
        a?.mUserInfo?.League == null || b?.mUserInfo?.League == null
            ? 0
            : Compare(a, b, League, Online, LastLogin, GameFirst, Battles, WinRate);

    public static int CompareByLoginTime(FriendMemberInfo? a, FriendMemberInfo? b) =>
        Compare(a, b, Online, LastLogin, League, GameFirst, Battles, WinRate);

    public static int CompareByAddFrom(FriendMemberInfo? a, FriendMemberInfo? b) =>
        Compare(a, b, GameFirst, League, Online, LastLogin, Battles, WinRate);

    public static int CompareByNameAZ(FriendMemberInfo? a, FriendMemberInfo? b)
    {
        if (a?.mUserInfo is not { } x || b?.mUserInfo is not { } y)
            return 0;
        var (first, second) = (x.Name, y.Name);
        if (first == second || first.Length == 0 || second.Length == 0)
            return 0;
        for (var i = 0; ; i++)
        {
            // Has to come before the characters are read, as it keeps the index in range. A name
            // that begins the other goes first: "Ann" and "Anna" agree for three characters, then
            // 3 against 4 gives -1.
            if (i == first.Length || i == second.Length)
                return first.Length.CompareTo(second.Length);
            if (first[i] != second[i])
                return CompareName(first[i], second[i]);
        }
    }

    /// <summary>
    /// Letters in alphabetical order, a lower-case one before its capital, then the other characters, then digits.
    /// </summary>
    public static int CompareName(char a, char b)
    {
        var (first, second) = (ClassOf(a), ClassOf(b));
        // Within one class the character code decides, which is alphabetical for a to z and for A
        // to Z.
        if (first == second)
            return a.CompareTo(b);
        if (first is CharClass.Lower or CharClass.Upper && second is CharClass.Lower or CharClass.Upper)
        {
            // Case counts only when the letter is the same: 'a' comes before 'B', though its code
            // is higher, and 'b' comes before 'B'.
            var byLetter = char.ToLowerInvariant(a).CompareTo(char.ToLowerInvariant(b));
            return byLetter != 0 ? byLetter
                : first == CharClass.Lower ? -1
                : 1;
        }
        // Reached only when at least one of the two is not a letter: '_' has rank 1 and '7' rank
        // 2, so '_' comes first.
        return Rank(first).CompareTo(Rank(second));

        static int Rank(CharClass kind) =>
            kind is CharClass.Lower or CharClass.Upper ? 0
            : kind == CharClass.Other ? 1
            : 2;
    }

    private enum CharClass
    {
        Lower,
        Upper,
        Digit,
        Other,
    }

    /// <summary>
    /// Only the unaccented Latin letters and the digits 0 to 9 have classes of their own; a letter
    /// such as 'é' counts as Other and sorts after 'Z'.
    /// </summary>
    private static CharClass ClassOf(char c) =>
        c is >= 'a' and <= 'z' ? CharClass.Lower
        : c is >= 'A' and <= 'Z' ? CharClass.Upper
        : c is >= '0' and <= '9' ? CharClass.Digit
        : CharClass.Other;

    private static int Compare(FriendMemberInfo? a, FriendMemberInfo? b, params Key[] keys)
    {
        if (a?.mUserInfo is not { } x || b?.mUserInfo is not { } y)
            return 0;
        // The first key that gives a non-zero result decides, and later keys are not evaluated.
        foreach (var key in keys)
            if (key(x, y, a, b) is var order and not 0)
                return order;
        // List.Sort is not stable, so entries that tie on all keys may change places between
        // sorts.
        return 0;
    }
}
