/*
 * Builds the private honour tab from top to bottom: the rate board, the row of ships, and the
 * controls for the amount. Layout binds its nodes to the fields that Awake, OnEnable and
 * RefreshData work with, so it has to run before them. The input fields get their handlers here,
 * whereas the two buttons are created with null and receive theirs in Awake, and the touch pads in
 * OnEnable. Rate and Pad are small helpers that return a node and pass its parts out.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPrivateHonorExchange
{
    private const float ShipsHeight = 180;
    private const float FieldWidth = 220;

    /// <summary>
    /// The ships and the empty notice share one stack, and RefreshData shows the notice when no
    /// ship item is left. The tick icon inside the select-all button is more than decoration:
    /// OnClickSelectAllShips reads its active state as the current choice. PrivateHonorText,
    /// despite its name, shows the honour to be received, while TotalPrivateHonorText shows what
    /// the ticked ships hold. PanelObject is an empty area laid over the column as parent for
    /// floated results; it is untouchable so that taps still reach the controls below.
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
                            out ActivityEndTimeText,
                            out DiscountExchange,
                            out DiscountExchangeEndTime
                        )
                        .Bind(out RateRectTrans),
                    Stack(
                            SideScroll(Row().Gap(Theme.Gap).Bind(out ShipsGridTrans)).Height(ShipsHeight),
                            EmptyState("LOC_EXCHANGE_NO_PRIVATE_HONOR", Glyph.Anchor)
                                .Bind(out NoPrivateHonorRemindObj)
                                .Hidden()
                        )
                        .Height(ShipsHeight)
                        .Bind(out ShipsRectTrans),
                    Column(
                            Row(
                                    Button(
                                            Row(
                                                    Icon(Glyph.CheckboxMarked, 28).Bind(out SelectAllShipsIconObj),
                                                    Label("LOC_EXCHANGE_SELECT_ALL")
                                                )
                                                .Gap(8),
                                            null,
                                            Emphasis.Quiet
                                        )
                                        .Named("SelectAllShips")
                                        .Bind(out SelectAllShipsBtn),
                                    Spacer(),
                                    Label("LOC_EXCHANGE_PRIVATE_HONOR_TOTAL").Tint(Theme.Quiet),
                                    Number().Bind(out TotalPrivateHonorText),
                                    Icon("Money/privatehonor", 28)
                                )
                                .Gap(12),
                            Row(
                                    Pad(Glyph.Minus, out ReduceHonorBtn),
                                    TextBox("", null, 9, InputKind.Digits)
                                        .Width(FieldWidth)
                                        .Named("HonorInput")
                                        .With<InputField>(field => field.OnValueChanged.Bind(OnHonorInputValueChange))
                                        .With<InputField>(field => field.OnEndEdit.Bind(OnHonorInputEndEdit))
                                        .Bind(out HonorText),
                                    Pad(Glyph.Plus, out AddHonorBtn),
                                    Icon("Money/honor", 36),
                                    Spacer(),
                                    Pad(Glyph.Minus, out ReduceGoldBtn),
                                    TextBox("", null, 8, InputKind.Digits)
                                        .Width(FieldWidth)
                                        .Named("GoldInput")
                                        .With<InputField>(field => field.OnValueChanged.Bind(OnGoldInputValueChange))
                                        .With<InputField>(field => field.OnEndEdit.Bind(OnGoldInputEndEdit))
                                        .Bind(out NeedGoldText),
                                    Pad(Glyph.Plus, out AddGoldBtn),
                                    Icon("Money/gold", 36)
                                )
                                .Gap(12),
                            Row(
                                    Label("LOC_EXCHANGE_HONOR_TO_GET").Tint(Theme.Quiet),
                                    Number().Tint(Theme.Gold).Bind(out PrivateHonorText),
                                    Icon("Money/honor", 28),
                                    Spacer(),
                                    Button("LOC_EXCHANGE", null, Emphasis.Primary)
                                        .Named("ExchangePrivateHonorButton")
                                        .Bind(out ExchangeBtn)
                                )
                                .Gap(12)
                        )
                        .Gap(Theme.Gap)
                        .Bind(out ExchangeRectTrans)
                )
                .Gap(Theme.Gap),
            Area().Untouchable().Bind(out PanelObject),
            Prototype<ExchangeHonorShipItem>().Bind(out ShipItem),
            Prototype<UIExchangeGetItem>().Bind(out GetItemPrefab)
        );

    /// <summary>
    /// Writes the three texts into the rate object it is given. The objects are created with the
    /// fields, before Layout runs, and SetExchangeRate later sets values on those same instances,
    /// so putting a new object in the field afterwards would lose the bound texts.
    /// </summary>
    private static Node Rate(PrivateHonorExchangeRate rate) =>
        ExchangeRateBoard.TwoForOne(out rate.PrivateHonor, out rate.Gold, out rate.Honor);

    /// <summary>
    /// The honour and gold pads carry the same two names, "More" and "Less", so only the field each
    /// is bound to tells them apart. The action given to With is empty because a pad needs no
    /// setting up here; its touch listeners come and go with OnEnable and OnDisable.
    /// </summary>
    private static Node Pad(Glyph glyph, out TouchPad pad) =>
        IconButton(glyph).Named(glyph == Glyph.Plus ? "More" : "Less").With<TouchPad>(_ => { }).Bind(out pad);
}
