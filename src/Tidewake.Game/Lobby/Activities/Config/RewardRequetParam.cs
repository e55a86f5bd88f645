namespace Tidewake.Game.Lobby;

/// <summary>What a reward row needs to claim its step: the activity, the step's position and its make-up price.</summary>
public class RewardRequetParam
{
    public int ActivityId;
    public int ActivityType;

    /// <summary>The row's position in the activity's reward list.</summary>
    public int Index;

    /// <summary>The row's make-up value, from the kind's resign list.</summary>
    public int Resign;
    public int ResignPrice;
}
