namespace Tidewake.Game.Lobby;

/// <summary>A commander reply: its <see cref="CAPTAIN_ERROR"/> code, 0 for success.</summary>
public class CommanderRspBase
{
    public int Code;

    public bool IsSuccess => Code == (int)CAPTAIN_ERROR.Success;
}
