/*
 * Groups commander records with a time value; the list starts empty, so it can be enumerated
 * straight away.
 */
namespace Tidewake.Game.Lobby;

public partial class CommanderInfoList
{
    public List<CommanderRuntimeInfo> CommanderInfos = [];

    public uint LastFreeTime;
}
