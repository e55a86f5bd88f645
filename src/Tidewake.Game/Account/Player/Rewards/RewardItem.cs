/*
 * Carries a granted item as type, id and count, and picks the kind of displayable item from the
 * type.
 */
namespace Tidewake.Game.Account;

public class RewardItem(reward_item_info? item = null)
{
    /// <summary>A <see cref="GOODS_TYPE"/>.</summary>
    public int ItemType = (int)(item?.ItemType ?? 0);
    public int ItemId = (int)(item?.ItemId ?? 0);
    public int ItemCount = (int)(item?.ItemAmount ?? 0);

    /// <summary>
    /// A resource gets its own class, ResourceData; the other known types differ only in kind, so
    /// ship 7 with count 2 becomes a SHIP item with that id and count. Null for other types, which
    /// RewardDetailed leaves out of its array.
    /// </summary>
    public GameItemBase? ToGameItem() =>
        (GOODS_TYPE)ItemType switch
        {
            GOODS_TYPE.GtResource => new ResourceData(ItemId, ItemCount),
            GOODS_TYPE.GtShip => Plain(GameItemType.SHIP),
            GOODS_TYPE.GtEquipment => Plain(GameItemType.EQUIP),
            GOODS_TYPE.GtSeaman => Plain(GameItemType.CREW),
            GOODS_TYPE.GtCaptain => Plain(GameItemType.COMMANDER),
            GOODS_TYPE.GtPort => Plain(GameItemType.PORT),
            GOODS_TYPE.GtAlias => Plain(GameItemType.ALIAS),
            GOODS_TYPE.GtAvatar => Plain(GameItemType.AVATAR_PORTRAIT),
            _ => null,
        };

    private GameItemBase Plain(GameItemType kind) => new(ItemId, kind, ItemCount);
}

public class SaveType_RewardItem() : RecordCodec<RewardItem>("RewardItem", r => new
    {
        r.ItemType,
        r.ItemId,
        r.ItemCount,
    })
{
    protected override RewardItem Create() => new();
}
