namespace Tidewake.Game.Lobby;

/// <summary>An activity with a step that can be claimed, and the announcement page that lists it.</summary>
public class CanAchieveRewardActivityInfo
{
    public int Type;
    public int ID;
    public int Page;
}
