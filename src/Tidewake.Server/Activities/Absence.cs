namespace Tidewake.Server.Activities;

/// <summary>When the captain was last seen at a login, and when last back after a long absence.</summary>
[Stored("return back")]
public sealed class Absence
{
    public uint LastSeen;
    public uint ReturnedAt;
}
