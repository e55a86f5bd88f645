/*
 * Shows one shop row as a card and reports a click to whoever filled it. InitItem stores the row
 * and the callback, a click hands the card itself to that callback, and the owner answers through
 * SelectItem, so the card does not mark itself chosen.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One munition on sale: its picture, name and price.</summary>
public partial class MunitionSellItem : UIComponent
{
    public Button ItemButton = null!;
    public SceneObject SelectImageObj = null!;
    public Text NameText = null!;
    public Text PriceText = null!;
    public RawImage ItemRawImage = null!;

    private ShopItemBasicData? mItemData;
    private Action<MunitionSellItem>? mOnSelcetAction;

    public ShopItemBasicData? ItemData => mItemData;

    public void InitItem(ShopItemBasicData row, Action<MunitionSellItem> onSelect)
    {
        // A card taken from a pool may still carry the highlight of its last use, so filling it
        // begins unselected.
        SelectImageObj.SetActive(false);
        (mItemData, mOnSelcetAction) = (row, onSelect);
        NameText.Value = Loc.Text(row.GoodsName, LOC_TYPE.l_goods);
        PriceText.Value = Util.WrapHyperQuad(
            row.BuyPrice.ToString(CultureInfo.InvariantCulture),
            Util.GetMoneyTypeStyle((MONEY_TYPE)row.BuyPriceKind)
        );
        ResourceLoadHelper.LoadTexture(GlobalDefine.MUNITION_ICON_PATH + row.GoodsName, ItemRawImage);
    }

    public void SelectItem(bool on)
    {
        SelectImageObj.SetActive(on);
        // Only a selection is reported; switching off just hides the highlight.
        if (on && mItemData != null)
            AppEventManager.on_event_select_content_shop(
                "LOC_MUNITION_SHOP_TAB",
                mItemData.ID.ToString(CultureInfo.InvariantCulture)
            );
    }

    public void OnClickSelectItem() => mOnSelcetAction?.Invoke(this);
}
