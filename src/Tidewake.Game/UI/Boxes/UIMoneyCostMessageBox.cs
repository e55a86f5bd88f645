/*
 * Asks the player to confirm a cost, and runs the caller's callback on OK. The static Show loads
 * the box through the base class's parameterless Show and fills it by chained setters, which each
 * return the box; a cost with silver in it skips all of this. OnConfirmClick runs the listeners
 * and then closes, while cancelling goes straight to OnClose, so the base's OnCloseListener is
 * called either way.
 */
namespace Tidewake.Game.UI;

/// <summary>Asks before money is spent. It does not stop a player who is short: it only shows the amount in red.</summary>
public partial class UIMoneyCostMessageBox : UIPopBoxBase<UIMoneyCostMessageBox>
{
    public Text MoneyTypeText = null!;
    public Text TitleText = null!;
    public Text DescriptionText = null!;
    public Action? OnConfirmListener;

    /// <summary>A cost with silver in it is confirmed at once, without a box.</summary>
    /// <param name="isEnough">Whether a cost can be paid, for costs that the player's balances do not hold.</param>
    public static UIMoneyCostMessageBox? Show(
        string titleLocId,
        string descLocId,
        Dictionary<MONEY_TYPE, int>? costs,
        Action? onConfirm,
        Func<MONEY_TYPE, int, bool>? isEnough = null
    )
    {
        // Null costs take this branch too, since null is not equal to true, and give a box without
        // cost lines. If loading yields null, the chain stops there and onConfirm is neither
        // attached nor run.
        if (costs?.ContainsKey(MONEY_TYPE.Silver) != true)
            return Show()
                ?.SetTitleLocId(titleLocId)
                .SetDescriptionLocId(descLocId)
                .SetMoneyList(costs, isEnough)
                .AddConfirmListener(onConfirm);
        // By the time the caller receives the null, its callback has already run.
        onConfirm?.Invoke();
        return null;
    }

    public UIMoneyCostMessageBox SetTitleLocId(string key) => SetTitle(Loc.Text(key));

    public UIMoneyCostMessageBox SetDescriptionLocId(string key) => SetDescription(Loc.Text(key));

    public UIMoneyCostMessageBox SetTitle(string text)
    {
        TitleText.Value = text;
        return this;
    }

    public UIMoneyCostMessageBox SetDescription(string text)
    {
        DescriptionText.Value = text;
        return this;
    }

    public UIMoneyCostMessageBox SetMoneyList(
        Dictionary<MONEY_TYPE, int>? costs,
        Func<MONEY_TYPE, int, bool>? isEnough = null
    )
    {
        isEnough ??= (money, amount) => PlayerDataManager.sInstance.IsMoneyEnough(amount, money);
        // Lines join those already in the box, so a second call shows both sets.
        foreach (var (money, amount) in costs ?? [])
        {
            // The template stays hidden as the pattern for each line, so its clone has to be
            // switched on below.
            var line = Instantiate(MoneyTypeText, MoneyTypeText.Transform.Parent);
            var colour = isEnough(money, amount) ? GlobalDefine.COLOR_WHITE : GlobalDefine.COLOR_UNENOUGH;
            line.Value = Util.WrapColor(Util.WrapMoneyType(Util.ToThousand(amount), money), colour);
            line.SceneObject.SetActive(true);
        }
        return this;
    }

    public UIMoneyCostMessageBox AddConfirmListener(Action? callback)
    {
        OnConfirmListener += callback;
        return this;
    }

    public void OnConfirmClick()
    {
        OnConfirmListener?.Invoke();
        OnClose();
    }

    /// <summary>
    /// Must equal what GetBoxLoadPath builds from the class name, or Show will not find this
    /// layout.
    /// </summary>
    [Template(BOX_BASE_PATH + nameof(UIMoneyCostMessageBox))]
    private Node Layout() =>
        Dialog(
                Heading().Bind(out TitleText),
                OnClose,
                Reading(Paragraph().Centred().Bind(out DescriptionText), 320),
                Actions(Title().Bind(out MoneyTypeText).Hidden()),
                Actions(Button("LOC_CANCEL", OnClose), Button("LOC_OK", OnConfirmClick, Emphasis.Primary))
            )
            .Overlay(SortOrder.Question);
}
