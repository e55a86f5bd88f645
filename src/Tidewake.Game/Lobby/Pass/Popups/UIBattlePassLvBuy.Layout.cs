/*
 * Lays out the level purchase: the player's money, the start and end level, the four buttons that
 * change the count, the reward preview and the buy button. The summed price is the buy button's
 * own label, so UpdateUI changes the button by setting NeedGoldText. The scrolling row holds the
 * prototype cell from which the preview pool is made. The whole dialog is bound as ContentRoot,
 * which ShowLvBuyPanel switches on if it is off.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassLvBuy
{
    /// <summary>
    /// The path repeats the TemplatePath constant that ShowLvBuyPanel loads by; keep the two equal.
    /// </summary>
    [Template("UI/Prefab/UIBattlePassLvBuy")]
    private Node Layout() =>
        Dialog(
                "LOC_BP_PURCHASE_LEVEL",
                OnClickClose,
                Row(
                        Amount("Money/honor").Bind(out PlayerHonorText),
                        Amount("Money/gold").Bind(out PlayerGoldText),
                        Amount("Money/silver").Bind(out PlayerSilveText)
                    )
                    .Gap(24)
                    .Align(Edge.Right),
                Row(
                        Heading().Bind(out StartLvText),
                        Icon(Glyph.ArrowRightBold, 32).Tint(Theme.Quiet),
                        Heading().Tint(Theme.Gold).Bind(out EndLvText),
                        Spacer(),
                        Label().Bind(out ChangeLvText)
                    )
                    .Gap(16),
                Row(
                        Button("LOC_BATTLE_PASS_MIN", OnClickMin, Emphasis.Quiet),
                        IconButton(Glyph.Minus, OnClickReduce).Named("BattlePassLess"),
                        IconButton(Glyph.Plus, OnClickAdd).Named("BattlePassMore"),
                        Button("LOC_BATTLE_PASS_MAX", OnClickMax, Emphasis.Quiet)
                    )
                    .Gap(12)
                    .Centred(),
                SideScroll(
                        Row(Prototype<BattlePassLevelRewardItem>().Bind(out RewardItemTemplate))
                            .Gap(12)
                            .Bind(out ItemGridTrans)
                    )
                    .Height(200),
                Actions(
                    Button(Amount("Money/gold").Bind(out NeedGoldText), OnClickPurchase, Emphasis.Primary)
                        .Named("BattlePassBuyLevels")
                )
            )
            .Bind(out ContentRoot);
}
