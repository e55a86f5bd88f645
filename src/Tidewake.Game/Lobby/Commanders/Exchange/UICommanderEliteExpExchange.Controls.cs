/*
 * Turns the player's input into a new gold amount and carries the exchange from click to reply.
 * Buttons, holds and finished typing end in UpdateExchangeGold, which caps the amount and rewrites
 * the fields. The exchange runs from OnExchangeClick through the confirmation to the request; the
 * reply then comes back through OnCommanderRspListener, and a success refreshes the list and
 * reports the gain.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

// The handlers of the panel's controls: typing, +/- and holding them, and the exchange itself.
public partial class UICommanderEliteExpExchange
{
    public void OnGoldAddClick(bool isOn) => UpdateExchangeGold(mExchangeGoldNum + 1);

    /// <summary>
    /// The EXP buttons also step by one gold, so the EXP moves by a whole rate: at a rate of 100,
    /// from 300 to 400.
    /// </summary>
    public void OnEliteExpAddClick(bool isOn) => UpdateExchangeGold(mExchangeGoldNum + 1);

    public void OnGoldSubClick(bool isOn) => UpdateExchangeGold(mExchangeGoldNum - 1);

    public void OnEliteExpSubClick(bool isOn) => UpdateExchangeGold(mExchangeGoldNum - 1);

    public void OnGoldAddLongClick(bool isOn) => Hold(ExchangeGoldAddDelta, isOn);

    public void OnEliteExpAddLongClick(bool isOn) => Hold(ExchangeGoldAddDelta, isOn);

    public void OnGoldSubLongClick(bool isOn) => Hold(ExchangeGoldSubDelta, isOn);

    public void OnEliteExpSubLognClick(bool isOn) => Hold(ExchangeGoldSubDelta, isOn);

    public void OnGoldInputValueChange(string text)
    {
        // The panel writes this field too, so a change counts as typing only while the field has
        // the focus.
        if (!GoldInputField.IsFocused || WithoutLeadingZero(GoldInputField, text) is not { } cleaned)
            return;
        if (int.TryParse(cleaned, NumberStyles.Integer, CultureInfo.InvariantCulture, out var gold))
            UpdateExchangeGold(gold);
    }

    public void OnGoldEndEdit(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var gold))
            UpdateExchangeGold(gold);
    }

    public void OnEliteExpInputValueChange(string text)
    {
        if (!HonorInputField.IsFocused || WithoutLeadingZero(HonorInputField, text) is not { } cleaned)
            return;
        if (!int.TryParse(cleaned, NumberStyles.Integer, CultureInfo.InvariantCulture, out var exp))
            return;
        // Below the selected total only the gold field follows the typing, so the digits being
        // typed are not overwritten. At a rate of 100, typing 250 shows 2 gold; OnEliteExpEndEdit
        // then rounds up to 3 gold and 300 EXP, if the caps allow it.
        var total = CommanderEliteExpListView.GetSelectedEliteExp();
        if (exp == 0)
            HonorInputField.Value = "0";
        else if (exp >= total)
            UpdateExchangeEliteExp(exp);
        else if (mExchangeRate > 0)
            GoldInputField.Value = (exp / mExchangeRate).ToString(CultureInfo.InvariantCulture);
    }

    public void OnEliteExpEndEdit(string text)
    {
        if (int.TryParse(HonorInputField.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var exp))
            UpdateExchangeEliteExp(exp);
    }

    public void OnExchangeClick()
    {
        var gold = Util.WrapHyperQuad(GoldInputField.Value, GlobalDefine.COMMON_QUAD_STYLES.GOLD);
        var honour = Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.HONOR, addSpaceChar: false);
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_SHOP_CONFIRM", gold, HonorInputField.Value, honour),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_EXCHANGE"),
            OnExchangeConfirmed
        );
    }

    private void OnExchangeConfirmed()
    {
        UILoading.sInstance.Show(0.5f, -1);
        // Kept for ExchangeEliteSuccess, which reports it after the amount has been set back to 0.
        // The gold is capped at the selected EXP divided by the rate, so the product never exceeds
        // the selection.
        mExchangedElite = mExchangeGoldNum * mExchangeRate;
        Commanders.SendCommander2GlobalExpReq(mExchangedElite, CommanderEliteExpListView.GetSelectedCommanderList());
    }

    private void OnCommanderRspListener(CommanderRspType type, CommanderRspBase rsp)
    {
        // A reply of another type, or a failed one, also ends the wait, but leaves the list and
        // the amounts as they are.
        UILoading.sInstance.Hide();
        if (type == CommanderRspType.Commander2GlobalExp && rsp.IsSuccess)
            ExchangeEliteSuccess();
    }

    private void ExchangeEliteSuccess()
    {
        CommanderEliteExpListView.UpdateCommanderList();
        EliteExpListViewEmptyTip.SetActive(CommanderEliteExpListView.DataSource.Count == 0);
        // With the handler attached, clearing the box because one row is unticked would untick all
        // the others through SelectAll.
        SelectAllBtn.OnValueChanged.RemoveListener(OnSelectAllClick);
        // All is true for an empty list, so the box stays ticked when no row is left.
        SelectAllBtn.IsOn = CommanderEliteExpListView.DataSource.All(row => row.IsSelected);
        SelectAllBtn.OnValueChanged.AddListener(OnSelectAllClick);
        UpdateExchangeGold(0);
        var gain = new ExchangeGetItemData
        {
            type = ExchangeType.CommanderEliteExp,
            critical = false,
            num = mExchangedElite,
        };
        mExchangedElite = 0;
        OnExchangeEliteSuccessListener?.Invoke(gain);
    }

    private void ExchangeGoldAddDelta() => UpdateExchangeGold(mExchangeGoldNum + 1);

    private void ExchangeGoldSubDelta() => UpdateExchangeGold(mExchangeGoldNum - 1);

    private void Hold(Action delta, bool isOn)
    {
        // Cancelling first keeps a second hold from running two repeats at once, and is all that
        // letting go needs. While held, the amount moves about twenty times a second.
        CancelInvoke(delta);
        if (isOn)
            InvokeRepeating(delta, 0, HoldInterval);
    }

    // An emptied field reads 0; a leading zero goes, and the rewrite, itself a change, takes the next one.
    private static string? WithoutLeadingZero(InputField field, string text)
    {
        if (text == "")
        {
            field.Value = "0";
            return null;
        }
        if (text.Length > 1 && text[0] == '0')
        {
            // Typing 007 comes here twice, as 007 and then as 07, before 7 is returned.
            field.Value = text[1..];
            return null;
        }
        return text;
    }
}
