namespace Tidewake.Game.Lobby;

/// <summary>The nations of the challenge's table, in its order, with their flags.</summary>
public static class PersonalChallengeFlags
{
    private static readonly int[] sNations = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 21, 25];

    public static PersonalChallengeNationData[] Nations()
    {
        var flags = Sprites([.. sNations.Select(nation => (Symbol)$"PackageIcon/Flag/{nation}")]);
        return
        [
            .. sNations.Select((nation, i) => new PersonalChallengeNationData { NationType = nation, Flag = flags[i] }),
        ];
    }
}
