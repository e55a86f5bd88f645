/*
 * Button bound to an item through Data, which is null until set, so check it before use.
 */
namespace Tidewake.Game.Lobby;

public partial class ResourceIconButton : UIComponent
{
    public ItemInfoData? Data { get; set; }

    private Node Layout() => Area();
}
