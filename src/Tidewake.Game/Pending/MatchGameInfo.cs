/*
 * Carries the details of a match; UserInfoList is null until filled, so check before enumerating.
 */
namespace Tidewake.Game.Lobby;

public partial class MatchGameInfo
{
    public int GameId;
    public int MapId;
    public GAME_MODE GameMode;

    public int RoomId;

    public List<rsp_match_game.Types.match_member_info>? UserInfoList;

    public bool IsRealisticMode;
}
