namespace Tidewake.Game.Lobby;

/// <summary>The change of seats that the player asked for and waits on.</summary>
public class ChangePosTarget
{
    public user_data? TargetUser;
    public float StartTime;
    public uint TargetIndex;

    public void ClearData() => (TargetUser, StartTime, TargetIndex) = (null, 0, 0);
}
