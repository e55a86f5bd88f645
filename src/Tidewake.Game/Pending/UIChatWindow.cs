/*
 * Draws an empty area; the item count is a plain field that the layout does not read.
 */
namespace Tidewake.Game.Lobby;

public partial class UIChatWindow : UIComponent
{
    public int VisibleChatItemCount;

    private Node Layout() => Area();
}
