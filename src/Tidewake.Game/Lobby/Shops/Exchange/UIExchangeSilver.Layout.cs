/*
 * Builds the silver tab and hands its controls to the fields that the rest of the class works
 * with. The rate board stands on top, a gold and a silver row follow, and the exchange button
 * closes the column. Both rows are made by Amount and Step, so a tap and a hold are wired alike on
 * each. The results float in an untouchable area stacked over the column, so they do not block the
 * buttons under them.
 */
namespace Tidewake.Game.Lobby;

public partial class UIExchangeSilver
{
    private const float FieldWidth = 280;
    private const float LongPressSeconds = 0.5f;

    /// <summary>
    /// The disabled button starts visible and the working one hidden, which matches a gold amount
    /// of 0; from then on SetGold swaps them.
    /// </summary>
    private Node Layout() =>
        Stack(
            Column(
                    ExchangeRateBoard
                        .Layout(
                            Rate(NormalExchangeRate),
                            Rate(DiscountExchangeOriginalRate),
                            Rate(DiscountExchangeCurrentRate),
                            out NormalExchange,
                            out NormalExchangeEndTimeText,
                            out DiscountExchange,
                            out DiscountExchangeEndTime
                        )
                        .Bind(out RateRectTrans),
                    Amount(
                        "Money/gold",
                        OnGoldSubClick,
                        OnGoldSubLongClick,
                        TextBox("", null, 7, InputKind.Digits)
                            .Named("GoldInput")
                            .With<InputField>(field => field.OnValueChanged.Bind(OnGoldInputChange))
                            .With<InputField>(field => field.OnEndEdit.Bind(OnGoldInputEnd))
                            .Bind(out GoldInputField),
                        OnGoldAddClick,
                        OnGoldAddLongClick
                    ),
                    Icon(Glyph.ArrowDownBold, 40).Tint(Theme.Quiet).Centred(),
                    Amount(
                        "Money/silver",
                        OnSilverSubClick,
                        OnSilverSubLongClick,
                        TextBox("", null, 10, InputKind.Digits)
                            .Named("SilverInput")
                            .With<InputField>(field => field.OnValueChanged.Bind(OnSilverInputChange))
                            .With<InputField>(field => field.OnEndEdit.Bind(OnSilverInputEnd))
                            .Bind(out SilverInputField),
                        OnSilverAddClick,
                        OnSilverAddLongClick
                    ),
                    Actions(
                        Button("LOC_EXCHANGE", OnExchangeClick, Emphasis.Primary)
                            .Named("ExchangeSilverButton")
                            .Bind(out NormalExchangeBtn)
                            .Hidden(),
                        Button("LOC_EXCHANGE").Disabled().Named("ExchangeSilverDisabled").Bind(out DisExchangeBtn)
                    )
                )
                .Gap(Theme.PanelPadding)
                .Centred(),
            Area().Untouchable().Bind(out PanelObject),
            Prototype<UIExchangeGetItem>().Bind(out GetItemPrefab)
        );

    /// <summary>
    /// Fills the two labels of a rate object that already exists, so SetValue can be called on that
    /// rate only after the layout is built.
    /// </summary>
    private static Node Rate(ExchangeRate rate) =>
        Row(
                Label().Bind(out rate.Gold),
                Icon(Glyph.ArrowRightBold, 28).Tint(Theme.Quiet),
                Label().Bind(out rate.Silver)
            )
            .Gap(12)
            .Snug();

    /// <summary>
    /// Both rows change the same gold count: at a rate of 100, one tap on the silver row's plus
    /// adds 1 gold and so 100 silver.
    /// </summary>
    private static Node Amount(
        Symbol money,
        Action onLess,
        Action<bool> onLessHeld,
        Node field,
        Action onMore,
        Action<bool> onMoreHeld
    ) =>
        Row(
                Icon(money, 40),
                Step(Glyph.Minus, onLess, onLessHeld),
                field.Width(FieldWidth),
                Step(Glyph.Plus, onMore, onMoreHeld)
            )
            .Gap(12)
            .Centred();

    /// <summary>
    /// The held action receives true when the hold begins and false when it ends, and Hold relies
    /// on both to start and stop its repeat.
    /// </summary>
    private static Node Step(Glyph glyph, Action onClick, Action<bool> onHeld) =>
        IconButton(glyph, onClick)
            .With<LongPressEventTrigger>(trigger =>
            {
                trigger.durationThreshold = LongPressSeconds;
                trigger.onLongPress.Bind(onHeld);
            });
}
