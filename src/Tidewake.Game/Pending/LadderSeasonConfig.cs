namespace Tidewake.Game.Lobby;

public partial class LadderSeasonConfig
{
    public uint RoomLevel;

    public RankLevel? GetDataAsScore(int score) => null;
}
