/*
 * Describes a commander's base data; the name reads as an empty string, not null.
 */
namespace Tidewake.Game.Lobby;

public partial class CommanderInfo
{
    public bool HaveVoice;
    public string CommanderName => "";
}
