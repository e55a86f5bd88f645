/*
 * Scenery side of the port runtime data; CurrentPort can be null, so readers must check it before
 * use.
 */
namespace Tidewake.Game.Lobby;

public partial class PortInfoRuntimeData
{
    public Action? OnChangeVisiblePort;

    public SceneObject? CurrentPort => null;
}
