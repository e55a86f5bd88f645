/*
 * Builds the cell's six kind views on top of each other at one fixed size and binds their common
 * stack as Face. SetItem later fills and shows the view that matches the item's kind and hides the
 * others, while SetZoom scales Face.
 */
namespace Tidewake.Game.Lobby;

public partial class CollectionItem
{
    public static readonly Vector2 CellSize = new(232, 176);

    private Node Layout()
    {
        var views = Stack(
                Embed<ShipCollectionItem>().Bind(out ShipCollectionItem ship),
                Embed<CommanderCollectionItem>().Bind(out CommanderCollectionItem commander),
                Embed<PortCollectionItem>().Bind(out PortCollectionItem port),
                Embed<TitleCollectionItem>().Bind(out TitleCollectionItem title),
                Embed<PaintCollectionItem>().Bind(out PaintCollectionItem paint),
                Embed<AvatarCollectionItem>().Bind(out AvatarCollectionItem avatar)
            )
            .Size(CellSize)
            .At(Edge.Centre)
            .Bind(out Face);
        // The order is a contract: SetItem compares the index here with the number of
        // data.ItemType, so a new kind must take the place its number gives it.
        Items = [ship, commander, port, title, paint, avatar];
        return Area(views).Size(CellSize);
    }
}
