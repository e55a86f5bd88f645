namespace Tidewake.Game.Battle;

/// <summary>Tells the player's side from the rivals in what the server lists by team.</summary>
public static class Sides
{
    public static int GroupOf(ShipController ship) => (int)ship.Attribute.Attribute.Group;

    /// <summary>A room's observer takes the first team for its own.</summary>
    public static bool IsOwn(ShipController avatar, int group) =>
        group == GroupOf(avatar) || (group == 0 && avatar.IsObserverInRoomMode());

    /// <summary>Of several rival teams the last one counts.</summary>
    public static (T Own, T Rival) Split<T>(IReadOnlyList<T> byTeam, ShipController avatar)
        where T : struct
    {
        (T Own, T Rival) split = default;
        for (var group = 0; group < byTeam.Count; group++)
        {
            if (IsOwn(avatar, group))
                split.Own = byTeam[group];
            else
                split.Rival = byTeam[group];
        }
        return split;
    }
}
