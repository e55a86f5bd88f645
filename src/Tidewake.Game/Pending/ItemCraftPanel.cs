/*
 * Answers a request to craft an item with the not-open tip.
 */
namespace Tidewake.Game.Lobby;

public partial class ItemCraftPanel
{
    public static void Show(int itemId) => NotOpenYet.Tip();
}
