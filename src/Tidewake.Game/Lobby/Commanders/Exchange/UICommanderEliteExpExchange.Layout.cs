/*
 * Builds the panel's tree of nodes and fills, through Bind, the control fields that the rest of
 * the class reads and writes, so it has to run before Init or OnEnable touches them. Typing,
 * clicks and holds are wired here to their handlers. The select-all box is the exception: OnEnable
 * attaches its handler, because the panel must be able to detach it while it sets the box itself.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderEliteExpExchange
{
    /// <summary>
    /// The scaled card is 328 * 0.875 = 287 high and the item's padding makes it 303, so a list
    /// height of 327 leaves 24 to spare. A change to the card's scale or height carries through to
    /// here.
    /// </summary>
    private const float ListHeight = UICommanderEliteExpItem.Height + 40;
    private const float FieldWidth = 200;

    /// <summary>
    /// Each Stack lays alternatives over one another, and the panel's code switches them:
    /// SetExchangeFormula picks the normal or the discount rate, UpdateGoldAndGlobalExp the live or
    /// the disabled button, and the empty tip appears over a list without rows. Mind two field
    /// names: HonorInputField holds the elite EXP to give, and EliteExpText the global EXP to get.
    /// Both receive the same number, since elite EXP turns into global EXP one for one and the gold
    /// is paid on top.
    /// </summary>
    private Node Layout() =>
        Column(
                Stack(
                    Row(Rate(NormalExchangeRate)).Centred().Named("NormalExchange").Bind(out NormalExchange),
                    Column(
                            Row(
                                    Caption("LOC_EXCHANGE_RATE_USUAL").Tint(Theme.Quiet),
                                    Rate(DiscountExchangeOriginalRate).Faded(0.6f),
                                    Badge("LOC_DISCOUNT", Theme.Amber),
                                    Rate(DiscountExchangeCurrentRate)
                                )
                                .Gap(Theme.Gap)
                                .Centred(),
                            // The words and the time apart, so that the time never runs into them; the time is
                            // refreshed each frame.
                            Row(
                                    Caption("LOC_DISCOUNT_EVENT_TIME").Tint(Theme.Amber),
                                    Caption().Tint(Theme.Amber).Bind(out DiscountExchangeEndTime)
                                )
                                .Gap(6)
                                .Centred(),
                            // The same, as one text that the second's refresh writes.
                            Caption().Bind(out DiscountText).Hidden()
                        )
                        .Gap(4)
                        .Named("DiscountExchange")
                        .Bind(out DiscountExchange)
                        .Hidden()
                ),
                Stack(
                        GridOf<UICommanderEliteExpListView>(
                                Prototype<UICommanderEliteExpItem>(),
                                Axis.Horizontal,
                                Area()
                            )
                            .Bind(out CommanderEliteExpListView),
                        EmptyState("LOC_COMMANDER_ELITE_NONE", Glyph.AccountStar)
                            .Bind(out EliteExpListViewEmptyTip)
                            .Hidden()
                    )
                    .Height(ListHeight),
                Row(
                        Checkbox("LOC_COMMANDER_ELITE_ALL").Named("SelectAllCommanders").Bind(out SelectAllBtn),
                        Spacer(),
                        Label("LOC_COMMANDER_ELITE_TOTAL").Tint(Theme.Quiet),
                        Number().Bind(out TotalEliteExpText),
                        Icon("Money/elite_honor", 28)
                    )
                    .Gap(12),
                Row(
                        Pad(Glyph.Minus, OnEliteExpSubClick, OnEliteExpSubLognClick),
                        TextBox("", null, 9, InputKind.Digits)
                            .Width(FieldWidth)
                            .Named("EliteExpInput")
                            .With<InputField>(field => field.OnValueChanged.Bind(OnEliteExpInputValueChange))
                            .With<InputField>(field => field.OnEndEdit.Bind(OnEliteExpEndEdit))
                            .Bind(out HonorInputField),
                        Pad(Glyph.Plus, OnEliteExpAddClick, OnEliteExpAddLongClick),
                        Icon("Money/elite_honor", 36),
                        Spacer(),
                        Pad(Glyph.Minus, OnGoldSubClick, OnGoldSubLongClick),
                        TextBox("", null, 8, InputKind.Digits)
                            .Width(FieldWidth)
                            .Named("EliteGoldInput")
                            .With<InputField>(field => field.OnValueChanged.Bind(OnGoldInputValueChange))
                            .With<InputField>(field => field.OnEndEdit.Bind(OnGoldEndEdit))
                            .Bind(out GoldInputField),
                        Pad(Glyph.Plus, OnGoldAddClick, OnGoldAddLongClick),
                        Icon("Money/gold", 36)
                    )
                    .Gap(12),
                Row(
                        Label("LOC_EXCHANGE_HONOR_TO_GET").Tint(Theme.Quiet),
                        Number().Tint(Theme.Gold).Bind(out EliteExpText),
                        Icon("Money/honor", 28),
                        Spacer(),
                        Stack(
                            Button("LOC_EXCHANGE", OnExchangeClick, Emphasis.Primary)
                                .Named("ExchangeEliteButton")
                                .Bind(out ExchangeBtnObject),
                            Button("LOC_EXCHANGE", null).Disabled().Bind(out ExchangeDisBtnObject)
                        )
                    )
                    .Gap(12)
            )
            .Gap(16);

    /// <summary>
    /// The out arguments put the new texts into the fields of the object passed in, so a later
    /// SetValue on that same object changes what is on screen. Each of the three rates therefore
    /// needs its own object, and replacing one after the layout is built would cut it off from its
    /// texts.
    /// </summary>
    private static Node Rate(EliteExpExchangeRate rate) =>
        ExchangeRateBoard.TwoForOne(out rate.EliteExp, out rate.Gold, out rate.Honor);

    // A click moves the amount by one; a press held past the button's delay repeats until it is let go.
    private static Node Pad(Glyph glyph, Action<bool> onClick, Action<bool> onHold) =>
        HoldButton(glyph)
            .Named(glyph == Glyph.Plus ? "More" : "Less")
            .With<HoldButton>(button => button.OnClick.Bind(() => onClick(true)))
            .With<LongPress>(press => press.OnLongPress.Bind(onHold));
}
