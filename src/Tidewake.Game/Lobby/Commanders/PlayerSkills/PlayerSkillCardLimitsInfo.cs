namespace Tidewake.Game.Lobby;

/// <summary>The draw limits of the draw buttons, in the server's order.</summary>
public class PlayerSkillCardLimitsInfo
{
    public int LeftLimitTimes;
    public List<PlayerSkillCardLimit> LimitsInfo = [];

    public bool HasFreeGacha => LimitsInfo.Exists(limit => limit.Times > 0);
}
