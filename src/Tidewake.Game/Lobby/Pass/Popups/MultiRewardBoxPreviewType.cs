namespace Tidewake.Game.Lobby;

public enum MultiRewardBoxPreviewType
{
    /// <summary>Every waiting box, one after the other.</summary>
    None = 0,
    FREE = 1,
    ADVANCED = 2,
}
