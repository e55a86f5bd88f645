/*
 * Lays out the money block: a heading, two rows of earnings of which one is meant to show at a
 * time, and the premium offer. The ordinary row starts visible and the premium row hidden, which
 * is the ordinary account's state until SetUIOnPremium switches them. Both rows come from the same
 * helpers and differ only in colour and in the labels they bind.
 */
namespace Tidewake.Game.Battle;

public partial class UIAdditiveRewardMoney
{
    private Node Layout() =>
        Column(
            Row(
                Heading("LOC_RESULT_REWARDS"),
                Badge("LOC_RESULT_PREMIUM", Theme.Gold).Hidden().Bind(out PreResultTitleObj),
                Spacer(),
                Button(Glyph.FormatListBulleted, "LOC_RESULT_BREAKDOWN", OnShowAdditiveDetail, Emphasis.Quiet)
                    .Bind(out AdditiveDetailBtnObj)
            ),
            Earnings(
                    Theme.Bright,
                    out OrdinaryAccountSilverText,
                    out OrdinaryAccountPrivateHonorText,
                    out OrdinaryAccountHonorText
                )
                .Bind(out NormalObj),
            Earnings(
                    Theme.Gold,
                    out ExpertAccountSilverText,
                    out ExpertAccountPrivateHonorText,
                    out ExpertAccountHonorText
                )
                .Hidden()
                .Bind(out PreResultObj),
            Row(
                    Icon("Money/premium", 48),
                    // A long language's offer takes a second line beside the button.
                    Label("LOC_RESULT_PREMIUM_OFFER").Tint(Theme.Gold).Wrapped().Grow().Bind(out PreUnlockTitleObj),
                    Button("LOC_RESULT_PREMIUM_GET", OnShowExpertAccountShop).Bind(out PreUnlockBtnObj)
                )
                .Bind(out PreUnlockObj)
        );

    /// <summary>
    /// The order is silver, private honour, honour, which differs from the parameters of
    /// SetRewardMoney. The three outputs share one type, so the compiler would not notice two of
    /// them swapped.
    /// </summary>
    private static Node Earnings(Color colour, out Text silver, out Text privateHonor, out Text honor) =>
        Split(
                Earning("silver", "LOC_SILVER_GAIN", colour, out silver),
                Earning("privatehonor", "LOC_HONOR_GAIN", colour, out privateHonor),
                Earning("honor", "LOC_FREE_XP", colour, out honor)
            )
            .Gap(8);

    /// <summary>
    /// The amount reads 0 until SetRewardMoney writes it, so a block that never gets a reward still
    /// shows a figure.
    /// </summary>
    private static Node Earning(string money, string key, Color colour, out Text amount) =>
        Card(Icon("Money/" + money, 112), Title("0").Tint(colour).Bind(out amount), Caption(key))
            .Gap(8)
            .Pad(12)
            .Centred()
            .Grow();
}
