namespace Tidewake.Game.Lobby;

/// <summary>The free draws of one draw button, and when they refresh.</summary>
public class PlayerSkillCardLimit
{
    public int Id;
    public int Times;

    /// <summary>Seconds until the draws refresh.</summary>
    public int LeftPeriod;

    /// <summary>Nothing sets it.</summary>
    public int OneTimeRefreshTime;
}
