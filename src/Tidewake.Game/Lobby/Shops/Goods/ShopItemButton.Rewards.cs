/*
 * Fills the button's reward boxes and name, and sets the look of a fixed reward. Show calls
 * SetRewardItem first, then SetFixedRewardLook, and ends in a path chosen by the first reward,
 * which for equipment is DescribeEquipment; texts written later replace earlier ones.
 * SetRewardItem leaves its last box in mRewardItem, which the ship path reads to judge ownership.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

// What the goods give: their reward rows, or a fixed look where the goods show no row; owned goods cannot be
// bought again.
public partial class ShopItemButton
{
    private void SetFixedRewardLook()
    {
        if (Desription == null)
            return;
        // A negative index marks a fixed reward: -3 gets the offer text and yellow plates, 3 gets
        // neither.
        var isFixed = GoodsIndex < 0;
        Desription.SceneObject.SetActive(isFixed);
        if (isFixed)
            Desription.Value = Loc.Text("LOC_FLEET_SHOP_SPECIAL_OFFER");
        // Without a sprite the plates wear their skins again, for a button that shows other goods later.
        SetSprite(BgImage, isFixed ? BgYellowSprite : null);
        SetSprite(BuyBtnImage, isFixed ? BtnYellowSprite : null);
    }

    private static void SetSprite(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Type = sprite != null ? ImageType.Sliced : ImageType.Simple;
    }

    private void DescribeEquipment(int equipmentId)
    {
        // An id without local data leaves the name the reward box gave.
        if (ShipEquipmentDataManager.sInstance.GetEquipmentLocalData(equipmentId) is not { } equipment)
            return;
        Name.Value = Loc.Text(equipment.Name, LOC_TYPE.l_equipment);
        if (Desription != null)
            Desription.Value = Loc.Format(
                EquipmentDescription + equipment.SlotType.ToString(CultureInfo.InvariantCulture),
                ShipEquipmentDataManager.sInstance.GetEquipLevelCurveFromLevel(equipment.ExpCurve, equipment.LevelMax)
            );
    }

    public void SetRewardItem(List<RewardData>? rows)
    {
        // An advanced account shows its goods row's icon and name instead of reward boxes; row ID
        // 0 changes nothing.
        if (mIsAdvancedAccount)
        {
            if (mData?.BasicData is { ID: not 0 } row)
            {
                ResourceLoadHelper.LoadTexture(
                    GlobalDefine.ADVANCED_ACCOUNT_ICON_PATH + row.GoodsName,
                    AdvanceAccountIcon
                );
                Name.Value = Loc.Text(row.GoodsName, LOC_TYPE.l_goods);
            }
            return;
        }
        mCount = 0;
        if (rows is not { Count: > 0 })
            return;
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItemTemplate);
        mRewardPool.FreeAll();
        foreach (var row in rows)
        {
            var box = mRewardPool.Allocate(RewardGrid);
            box.SetReward(row, false);
            // With several rows the last one wins: rows A and B leave B's box and name.
            mRewardItem = box;
            mCount = box.GameItem?.Count ?? 0;
            Name.Value = box.Name.Value;
            box.HideItemBG();
            // A null answer leaves the buy button as it stands.
            if (box.TickIfOwned() is { } canBuy)
                SetBuyable(canBuy);
        }
    }

    private void SetBuyable(bool on)
    {
        BuyButton.Interactable = on;
        BuyBtnImage.Material = on ? null : Theme.GreyMaterial;
    }
}
