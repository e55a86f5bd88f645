namespace Tidewake.Game.Lobby;

/// <summary>A list of the friend pages.</summary>
public enum LIST_TYPE
{
    NONE = 0,
    INVITE_FRIENDS = 1,
    FRIEND_LIST = 2,
    APPLY_LIST = 3,
    BLOCK_LIST = 4,
}
