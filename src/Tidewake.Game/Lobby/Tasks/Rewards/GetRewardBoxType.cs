namespace Tidewake.Game.Lobby;

/// <summary>The panel of the reward pop-up: items just received, or one of three previews.</summary>
public enum GetRewardBoxType
{
    GotReward,
    StarRewardShow,
    NormalRewardShow,
    PveCoopRewardShow,
    Num,
}
