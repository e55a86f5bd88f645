namespace Tidewake.Game.Lobby;

/// <summary>Whose rows a plain statistics board shows.</summary>
public enum RankPeopleType
{
    None = -1,
    Global = 0,
    Friend = 1,
    Fleet = 2,
}
