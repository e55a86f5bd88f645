/*
 * Sends a player who lacks a currency to an exchange, a shop tab or a tip, chosen by the currency.
 * The two callbacks matter only for gold, where a message box asks first and TopUp opens the
 * payment page on consent; for other currencies they are ignored.
 */
namespace Tidewake.Game.UI;

public partial class UIManager
{
    public void LessMoneyTo(MONEY_TYPE moneyType, Action? onCancel = null, Action? onConfirm = null) =>
        LessMoneyToPage(moneyType, onCancel, onConfirm);

    /// <summary>Takes a player who is short of a currency to where it is had. Only for gold is he asked first.</summary>
    public void LessMoneyToPage(MONEY_TYPE moneyType, Action? onCancel = null, Action? onConfirm = null)
    {
        switch (moneyType)
        {
            // The guard may itself show the unlock message. It then returns true, no other case
            // matches silver, and the exchange stays closed.
            case MONEY_TYPE.Silver when !ShopPanelManager.TryShowUnlockMsgBox():
                UIGoldExchange.sInstance.Show(ExchangeType.Silver);
                break;
            case MONEY_TYPE.Gold:
                UICommonMessageBox.ShowMessageBoxLocId(
                    LOC_TYPE.l_common,
                    "LOC_GOTO_PAY",
                    CommonMessageBox.ConfirmOkAndCancel,
                    "LOC_PAY",
                    () => TopUp(onConfirm),
                    onCancel
                );
                break;
            case MONEY_TYPE.Honor or MONEY_TYPE.PrivateHonor:
                UIGoldExchange.sInstance.Show(ExchangeType.PrivateHonor);
                break;
            case MONEY_TYPE.Ladder:
                UITipMessageBox.ShowLocId("LOC_LADDER_MONEY_LESS");
                break;
            case MONEY_TYPE.ArmAssets:
                ShopPanelManager.ShowBuyMunition();
                break;
            case MONEY_TYPE.Coupons:
                ShopPanelManager.ShowLimitDayBuy();
                break;
        }
    }

    public void LessCommanderEliteExpToGlod() => UIGoldExchange.sInstance.Show(ExchangeType.CommanderEliteExp);

    /// <summary>
    /// whenOpened runs only after the payment page has been asked for. If the shop is still locked,
    /// the player sees the unlock message and the callback is dropped.
    /// </summary>
    private static void TopUp(Action? whenOpened)
    {
        if (ShopPanelManager.TryShowUnlockMsgBox())
            return;
        ShopPanelManager.ShowVipPay(ExchangeType.None, null);
        whenOpened?.Invoke();
    }
}
