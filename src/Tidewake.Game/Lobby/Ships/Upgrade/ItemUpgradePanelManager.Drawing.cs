/*
 * Draws the reform row held in mCurrentInfo. SetInfo resets what is visible, writes level, name
 * and prices, lists the changed attributes and calls SetResPriceShow, which shows either the free
 * first reform or the resource count. In the second case SetCommonPrintShow works out whether
 * substitute blueprints fill the gap, and SetWarningShow then judges the shortage. That order
 * matters, because the substitute raises OwnResourceCount, which the warning and later Upgrade
 * compare with the cost.
 */
namespace Tidewake.Game.Lobby;

public partial class ItemUpgradePanelManager
{
    private void SetInfo()
    {
        FirstFreeText.SetActive(false);
        mIsFirstUpgrade = false;
        ResourcePriceText.SceneObject.SetActive(true);
        MaxWarning.SceneObject.SetActive(false);
        UpgradeButtonPanel.SetActive(true);
        UpgradeGoldPanel.SetActive(false);
        UpgradeButton.SetActive(true);
        if (mShipData == null || mCurrentInfo == null)
            return;
        var preview = mShipData.GetChangingShipPropInfo(mUpgradingInfo);
        // The level is capped for display, so level 12 with a limit of 10 reads 10/10.
        LevelText.Value = $"{Math.Min(mCurrentInfo.ReformLevel, MaxLevel)}/{MaxLevel}";
        ItemName.Value = mUpgradingInfo.DescStr;
        ResourceIcon.Data = ItemInfoDataManager.sInstance.GetItemInfoData(mUpgradingInfo.ResourceCostItemCode);
        (mPrice, mGoldPrice) = (mUpgradingInfo.Cost, mUpgradingInfo.GoldCost);
        PriceText.Value = string.Format(PricePattern, "silver", Util.ToThousand(mPrice));
        GoldPriceText.Value = string.Format(PricePattern, "gold", Util.ToThousand(mGoldPrice));
        ShowAttributes(preview);
        // Has to follow the two price texts above, since a free first reform overwrites them with
        // 0.
        SetResPriceShow();
        ReformHint.Value =
            preview.IsGoldShip || preview.IsLimitedShip
                ? Loc.Text("LOC_UPGRADE_GOLD_SHIP_DES")
                : Loc.Format("LOC_UPGRADE_DESC", preview.NationName, preview.TypeName, mUpgradingInfo.DescStr);
    }

    private void ShowAttributes(ShipLevelInfo preview)
    {
        mShipAttrPool ??= new(SingleAttrItem);
        mShipAttrPool.FreeAll();
        // Looks the limit up again for the previewed ship and keeps the one found by the Info
        // setter if there is none. The top level checks here and in SetWarningShow use the result.
        mConstraintProp = ShipDataManager.sInstance.GetUpgradeConstraintTypeProp(preview, mCurrentInfo!.Type)
            ?? mConstraintProp;
        var isBelowTop = mCurrentInfo.ReformLevel < MaxLevel;
        foreach (var change in mUpgradingInfo.ShipReformPropList)
        {
            var current = mShipData!.CurrentLevelInfo.GetProperty(change.PropType);
            // At the top level there is no next value, so it is 0 and the line stays as long as
            // the current value is not 0.
            var next = isBelowTop ? preview.GetProperty(change.PropType) : 0;
            // Only a property that is 0 on both sides is left out; one that goes from 0 to 5 still
            // gets its line.
            if (current == 0 && next == 0)
                continue;
            var line = mShipAttrPool.Allocate(AttrPanel);
            line.IsUpgradeShow = true;
            line.AttrID = change.PropType;
            line.mCurrentValue = current;
            line.NextValue = next;
        }
    }

    private void SetResPriceShow()
    {
        // The free case returns before the shortage and top level checks. The flag it sets lets
        // Upgrade pass over the purse and resource checks, and it holds until SetInfo clears it.
        if (mCurrentInfo!.Type == FreeReformType && IsFirstReformUnused())
        {
            PriceText.Value = string.Format(FreePattern, "silver", 0);
            GoldPriceText.Value = string.Format(FreePattern, "gold", 0);
            ResourcePriceText.SceneObject.SetActive(false);
            ResourceGoldText.SceneObject.SetActive(false);
            FirstFreeText.SetActive(true);
            MaxWarning.SceneObject.SetActive(false);
            mIsFirstUpgrade = true;
            // With 0 owned and 0 needed nothing is missing, so this hides the substitute and sets
            // its count to 0.
            SetCommonPrintShow(0, 0);
            return;
        }
        // Read afresh on each pass, because SetCommonPrintShow adds the substitutes to this field;
        // without it, each refresh would add them once more.
        OwnResourceCount = Util.GetResourceCount(mUpgradingInfo.ResourceCostItemCode);
        var needed = mUpgradingInfo.ResourceCost;
        foreach (var label in new[] { ResourcePriceText, ResourceGoldText })
        {
            label.Value = Util.ToThousand(OwnResourceCount) + "/" + Util.ToThousand(needed);
            label.SceneObject.SetActive(true);
            Util.PriceColor(OwnResourceCount, needed, label);
        }
        // Comes after the labels, which show and colour the count really owned, and before the
        // warning, which needs the raised one.
        SetCommonPrintShow(OwnResourceCount, needed);
        SetWarningShow();
    }

    private void SetCommonPrintShow(int owned, int needed)
    {
        var substitute = CommonBlueprintDataManager.sInstance.GetDataByLimitId(mUpgradingInfo.ResourceCostItemCode);
        var applies = false;
        var missing = needed - owned;
        if (substitute != null)
        {
            var commons = Util.GetResourceCount(substitute.CommonId);
            mCommonInfoData = ItemInfoDataManager.sInstance.GetItemInfoData(substitute.CommonId);
            // The substitute has to cover the whole gap. With 30 of 50 owned, 20 are missing: 25
            // commons apply and show as 25/20, while 15 do not apply at all. The test of owned
            // against needed rules out a gap of 0 or less, which any number of commons would
            // cover.
            applies = commons >= missing && owned < needed && mCommonInfoData != null;
            if (applies)
            {
                CommonPrintIcon.Data = mCommonInfoData;
                CommonPrintCountText.Value = Util.ToThousand(commons) + "/" + Util.ToThousand(missing);
            }
        }
        CommonPrintObj.SetActive(applies);
        CommonPrintPlusObj.SetActive(applies);
        mConsumeCommonResourceNum = applies ? missing : 0;
        // Brings the count up to exactly what is needed, 30 + 20 = 50 in that example, so the
        // later checks see no shortage.
        if (applies)
            OwnResourceCount += missing;
    }

    private void SetWarningShow()
    {
        UpgradeSilverButton.Material = null;
        UpgradeButtonPanel.SetActive(true);
        UpgradeGoldPanel.SetActive(false);
        RemindHintObj.SetActive(false);
        if (OwnResourceCount < mUpgradingInfo.ResourceCost && !mIsFirstUpgrade)
        {
            RemindHintObj.SetActive(true);
            UpgradeSilverButton.Material = GreyMat ?? Theme.GreyMaterial;
            ResourceGoldIcon.Data = ItemInfoDataManager.sInstance.GetItemInfoData(mUpgradingInfo.ResourceCostItemCode);
        }
        // Runs last because it overrides the button panel shown above. Without a constraint
        // MaxLevel is 0, so each level from 0 up counts as the top.
        if (mCurrentInfo!.ReformLevel >= MaxLevel)
        {
            UpgradeButtonPanel.SetActive(false);
            UpgradeGoldPanel.SetActive(false);
            MaxWarning.SceneObject.SetActive(true);
            MaxWarning.Value = Loc.Format("LOC_REFORM_MAX", mCurrentInfo.DescStr);
        }
    }

    /// <summary>
    /// A missing table or a missing counter counts as unused, just as a value of 0 does.
    /// </summary>
    private static bool IsFirstReformUnused() =>
        Player.CurrentPlayerData.RoleFuncdTable?.GetSingleFuncd(FirstReformCounter) is not { Value: not 0 };
}
