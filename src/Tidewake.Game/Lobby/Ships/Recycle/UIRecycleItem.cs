/*
 * Turns one recycle notice from the server into a row with the item, its name and the money paid.
 * Setup builds a game item from the notice, gives it to the box and only then copies the name,
 * which the box has to work out first. ConvertToGameItemType maps the server's kinds to the game's
 * own.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One recycled thing and the money paid for it.</summary>
public class UIRecycleItem : UIComponent
{
    // Berths recycled are shown as this resource, as many as there were.
    private const int BerthItemId = 10000;

    public UIGameItemBox GameItem = null!;
    public Text RecycleMoney = null!;

    // The thing's name, read from its box, which shows none at this size.
    public Text ItemName = null!;

    /// <summary>
    /// The cast accepts any number, so a kind that RecycleItemType lacks, such as 9, reaches the
    /// last arm and gives GOLD instead of throwing.
    /// </summary>
    public static GameItemType ConvertToGameItemType(int itemType) =>
        (RecycleItemType)itemType switch
        {
            RecycleItemType.Ship => GameItemType.SHIP,
            RecycleItemType.Paint => GameItemType.PAINT,
            RecycleItemType.Avatar => GameItemType.AVATAR_PORTRAIT,
            RecycleItemType.Port => GameItemType.PORT,
            RecycleItemType.BpToken => GameItemType.BP_TOKEN,
            RecycleItemType.ShipPort => GameItemType.GOLD,
            RecycleItemType.Title => GameItemType.ALIAS,
            _ => GameItemType.GOLD,
        };

    public void Setup(limit_ship_fuse_notify notice)
    {
        // For berths the notice's ShipId is a count, not an id: 3 means three of the berth
        // resource. For the other kinds it is the item's id, and the amount is one.
        GameItemBase item =
            notice.ItemType == (uint)RecycleItemType.ShipPort
                ? new ResourceData(BerthItemId, (int)notice.ShipId)
                : new GameItemBase((int)notice.ShipId, ConvertToGameItemType((int)notice.ItemType), 1);
        GameItem.SetGameItem(item, isShowBgImage: false);
        ItemName.Value = GameItem.Name.Value;
        RecycleMoney.Value = Util.WrapHyperQuad(
            Util.ToThousand(notice.Money),
            Util.GetMoneyTypeStyle((MONEY_TYPE)notice.MoneyType),
            false
        );
    }

    private Node Layout() =>
        Entry(
                Embed<UIGameItemBox>(box => box.Small()).Bind(out GameItem),
                Label().Grow().Bind(out ItemName),
                Number().Bind(out RecycleMoney)
            )
            .Gap(Theme.Gap);
}
