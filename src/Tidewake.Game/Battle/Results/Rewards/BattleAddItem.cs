/*
 * Shows one row of the breakdown: a title, an optional note and an amount in its currency's style.
 * BattleAddTypeItem takes rows from a pool, calls SetItem first and then, for some rows,
 * SetStandyText. Money is shared with the totals of BattleAddInfo, so that both write amounts
 * alike.
 */
namespace Tidewake.Game.Battle;

/// <summary>One gain or cost of the reward breakdown.</summary>
public class BattleAddItem : UIComponent
{
    public static readonly Color Red = new(1, 0, 0);

    public Text AddTitleText;
    public Text AddValueText;
    public Text StandbyText;

    /// <summary>
    /// The red goes inside the currency's style, so it colours the number alone.
    /// </summary>
    public static string Money(string number, MONEY_TYPE type, bool isRed) =>
        Util.WrapHyperQuad(
            isRed ? Util.WrapColor(number, Red) : number,
            Util.GetMoneyTypeStyle(type),
            addSpaceChar: false
        );

    public void SetItem(string sourceLocId, int value, ADD_SOURCE source, MONEY_TYPE moneyType)
    {
        // These three sources hold what was spent as a positive amount. A service cost of 1500
        // therefore gets a minus sign and turns red here, while a rating change of -12 turns red
        // without an added sign.
        var isCost =
            source is ADD_SOURCE.CONSUMABLE_REWARD_ADD or ADD_SOURCE.SERVICE_ADD or ADD_SOURCE.BOOSTER_GOLD_ADD;
        (AddValueText.Color, StandbyText.Value, AddTitleText.Value) = (Color.White, "", Loc.Text(sourceLocId));
        AddValueText.Value = Money((isCost ? "-" : "") + Util.ToThousand(value), moneyType, isRed: isCost || value < 0);
    }

    public void SetStandyText(string text) => StandbyText.Value = text;

    private Node Layout() =>
        Row(
                Label().Tint(Theme.Silver).Bind(out AddTitleText),
                Caption().Tint(Theme.Ally).Bind(out StandbyText),
                Spacer(),
                Number().Bind(out AddValueText)
            )
            .Height(36);
}
