namespace Tidewake.Game.Lobby;

public partial class MatchGameInfo
{
    public int GameId;
    public int MapId;
    public GAME_MODE GameMode;
}
