/*
 * Accepts a collection id or type without changing the page's selection.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipCollectionPanel : UIPage
{
    public void InitFromJump(int collectionId) { }

    public void Init(int collectionType) { }
}
