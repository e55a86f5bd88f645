/*
 * Builds the rate pop-up as one window with two alternative columns, the basic one visible and the
 * explained one hidden at first, and binds the fields that Show and ShowAdvance fill. RateLine
 * makes each of the four rate lines.
 */
namespace Tidewake.Game.Lobby;

public partial class UICheckExchangeRatePanel
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
            Window(
                Heading("LOC_EXCHANGE_RATE"),
                CloseButton(null).Bind(out Close),
                Column(RateLine(out Token01RateTextImage), RateLine(out Token02RateTextImage))
                    .Gap(12)
                    .Bind(out BasicGameobject),
                Column(
                        Label().Bold().Bind(out TitleText),
                        Paragraph().Bind(out ContentText),
                        RateLine(out AdvanceToken01RateTextImage),
                        RateLine(out AdvanceToken02RateTextImage)
                    )
                    .Gap(12)
                    .Bind(out AdvanceGameobject)
                    .Hidden()
            )
        );

    // Text, icon, text, icon: the order in which a rate is written.
    private static Node RateLine(out UITextImage line)
    {
        // The lists follow the row from left to right, the same order in which ShowToken adds "1
        // ", the token icon, the price and the money icon. Change the row and ShowToken together.
        var (first, token, second, money) = (Label(), Icon("Money/silver", 32), Label(), Icon("Money/silver", 32));
        var texts = new List<Text> { first.Get<Text>(), second.Get<Text>() };
        var images = new List<Image> { token.Get<Image>(), money.Get<Image>() };
        return Row(first, token, second, money)
            .Gap(4)
            .Centred()
            .With<UITextImage>(rate => (rate.Texts, rate.Images) = (texts, images))
            .Bind(out line);
    }
}
