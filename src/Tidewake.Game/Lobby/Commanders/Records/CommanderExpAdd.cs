namespace Tidewake.Game.Lobby;

/// <summary>The EXP that one duplicate gave one commander.</summary>
public class CommanderExpAdd
{
    public int CommanderId;
    public int Exp;

    public CommanderExpAdd Clone() => (CommanderExpAdd)MemberwiseClone();
}
