/*
 * Handles the page's actions: buying the training plan, jumping to another page and toggling the
 * ship strip. UpdateBuyBtnInfo writes the price into GreenBtnText, and OnGreenBtnClick uses that
 * text in its confirmation and its analytics, so the update has to come first. Both take the cost
 * from the system configuration through TrainingPlanCost.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class UIActivityAnnounce
{
    private const int ShipSelectSortingOrder = 6;

    /// <summary>
    /// A missing configuration entry counts as 0, for the money type as for the price.
    /// </summary>
    private static (int MoneyType, int Price) TrainingPlanCost() =>
        (
            SystemConfigDataManager.sInstance.GetSystemConfigData(TrainingPlanConfig, TrainingPlanMoneyType)?.Value
                ?? 0,
            SystemConfigDataManager.sInstance.GetSystemConfigData(TrainingPlanConfig, TrainingPlanPrice)?.Value ?? 0
        );

    private void UpdateBuyBtnInfo()
    {
        // With the plan bought, this returns before GreenBtn, which the layout hides, is switched
        // on.
        if (PlayerDataManager.sInstance.TrainingPlanRuntimeData.FundInfo is { Buy: true })
        {
            Charge.SceneObject.SetActive(false);
            ActivityDate.SceneObject.SetActive(false);
            RemainTimeObject.SetActive(false);
            return;
        }
        var (moneyType, price) = TrainingPlanCost();
        GreenBtn.SceneObject.SetActive(true);
        GreenBtnText.Value = Util.ToThousand(price) + AnnounceDataManager.sInstance.GetHyperByMoneyType(moneyType);
        Charge.Value = Loc.Text("LOC_TRAINING_PLAN_TIPS_1");
        Charge.SceneObject.SetActive(TrainingPlanDataManager.sInstance.IsUseNewPlayerData);
    }

    public void OnGreenBtnClick()
    {
        // A null mConfig ends here too.
        if (mConfig?.ActivityType != UIRewardItem.TrainingPlanType)
            return;
        var (moneyType, price) = TrainingPlanCost();
        AnnounceDataManager.sInstance.GetMoneyCountInfo(
            moneyType,
            price,
            Loc.Format("LOC_TRAINING_PLAN_CONFIRM", GreenBtnText.Value),
            "LOC_SHOP_CONFIRM_TITLE",
            isShort =>
            {
                // Too little money closes the board; otherwise the purchase is requested, and
                // OnTrainingPlanBought is handed over as its callback.
                if (isShort)
                    UIAnnouncement.sInstance?.OnCloseAnnouncementClick();
                else
                    PlayerDataManager.sInstance.TrainingPlanRuntimeData.OnSendFundBuyReq(OnTrainingPlanBought);
            }
        );
        // Stands outside the callback, so the click is logged whatever becomes of the purchase.
        AnalyticsManager.AnnouceTagAndBtnClicks(GreenBtnText.Value, "Btn", UIRewardItem.TrainingPlanType);
    }

    /// <summary>
    /// Hides what UpdateBuyBtnInfo hides for a bought plan, and the button as well.
    /// </summary>
    private void OnTrainingPlanBought()
    {
        GreenBtn.SceneObject.SetActive(false);
        ActivityDate.SceneObject.SetActive(false);
        RemainTimeObject.SetActive(false);
        Charge.SceneObject.SetActive(false);
    }

    public void OnWinAmountClick()
    {
        // A jump id of 0 means there is no target, and the board stays open.
        if (mJumpId == 0)
            return;
        UIAnnouncement.sInstance?.OnCloseAnnouncementClick();
        UIManager.sInstance.JumpToPageById(mJumpId, mSubJumpId, null, null);
    }

    /// <summary>Shows or hides the harbour's ship strip over the page; made on first use.</summary>
    public void OnShipSelect(Action? onHide)
    {
        if (mShipSelect == null)
        {
            mShipSelect = Instantiate(ShipSelectPrefab, ShipSelectParent);
            mShipSelect.Transform.LocalScale = Vector3.One;
            if (mShipSelect.GetComponent<Canvas>() is { } canvas)
                canvas.SortingOrder = ShipSelectSortingOrder;
            mShipSelect.Initialize(false, false);
            mShipSelect.ChooseGroup.InitChoosePanel(isTempt: false, null);
            mShipSelect.OnHideSelect = onHide;
            // Starts hidden, so that the toggle below turns IsVisible from false to true and the
            // first call shows the strip.
            mShipSelect.SetVisible(false, instant: true);
        }
        mShipSelect.SetVisible(!mShipSelect.IsVisible);
    }
}
