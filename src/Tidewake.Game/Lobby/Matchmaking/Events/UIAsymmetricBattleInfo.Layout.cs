/*
 * Builds the asymmetric battle's page: event facts and the two sides next to each other, and below
 * them a bar with the current ship and the buttons. Side makes both side cards from one pattern
 * and hands back their texts and fleet row through out parameters. The other controls are bound
 * straight to the component's fields, which its logic then fills and wires to clicks. The two
 * prototypes at the end are the templates from which the ship button and the ship selection are
 * made.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAsymmetricBattleInfo
{
    /// <summary>
    /// The font size of the tier numeral, shared by both cards so that neither side looks more
    /// important.
    /// </summary>
    private const int TierSize = 96;
    /// <summary>
    /// Equals the size of the larger ship mark, so the biggest icons just fit; a smaller value
    /// would let them overflow the row.
    /// </summary>
    private const float FleetHeight = 64;

    /// <summary>
    /// The battle button gets no handler here; its click is bound in Start, like those of the tip
    /// and ship buttons. The "VS" column has no width of its own, while the side cards grow to
    /// share what the facts column leaves.
    /// </summary>
    private Node Layout() =>
        Column(
                // The two sides stand tall beside the event's facts, down to the ship's bar, each showing its fleet.
                Split(
                        Column(
                                Panel(
                                    Heading("LOC_GAME_MODE_31"),
                                    Field("LOC_EVENT_DATES", Label().Bind(out ActivityTimeText)),
                                    Field("LOC_EVENT_DAILY_WINDOWS", Label().Wrapped().Bind(out DailyBattleTimeText)),
                                    Field("LOC_SERVER_TIME", Number().Bind(out ServerTimeText)),
                                    Row(
                                        Label().Tint(Theme.Quiet).Grow().Bind(out BattleTimeTitleText),
                                        Number().Bind(out BattleTimeText)
                                    )
                                )
                            )
                            .Width(560),
                        Side(
                            "LOC_ASY_SIDE_TOP",
                            out TeamAPlayersText,
                            out TeamAShipText,
                            out TeamASilverText,
                            out TeamAHonorText,
                            out TeamAFleet
                        ),
                        Column(Title("VS").Tint(Theme.Amber).Centred()).Align(Edge.Centre),
                        Side(
                            "LOC_ASY_SIDE_LOW",
                            out TeamBPlayersText,
                            out TeamBShipText,
                            out TeamBSilverText,
                            out TeamBHonorText,
                            out TeamBFleet
                        )
                    )
                    .Gap(24),
                Panel(
                    Row(
                            Stack().Size(UIShipPackageShipButton.CardSize).Bind(out ShipRootTrans),
                            Column(
                                    Label().Bind(out SelectShipText),
                                    Label("LOC_ASY_SHIP_NOT_ADMITTED").Tint(Theme.Enemy).Wrapped().Bind(out HintObj)
                                )
                                .Grow(),
                            IconButton(Glyph.HelpCircleOutline).Bind(out TipButton),
                            Button(Glyph.Ferry, "LOC_CHANGE_SHIP").Bind(out SelectShipButton),
                            Button("LOC_BATTLE_BUTTON", null, Emphasis.Primary).Width(280).Bind(out BattleButton)
                        )
                        .Gap(24)
                ),
                Prototype<UIShipPackageShipButton>().Bind(out ShipPrefab),
                Prototype<UIShipSelect>().Bind(out ShipSelectTemplate)
            )
            .Gap(24)
            .Pad(24);

    /// <summary>
    /// Each out parameter is assigned by a Bind inside the card, so a caller has its references as
    /// soon as the node is built. The spacers above and below hold tier and fleet in the middle and
    /// push the three fields to the bottom edge.
    /// </summary>
    private static Node Side(
        string title,
        out Text players,
        out Text tier,
        out Text silver,
        out Text honour,
        out Transform fleet
    ) =>
        Card(
                Heading(title),
                Spacer(),
                // The side's tier and its ships, large, in the middle of its card.
                Caption("LOC_ASY_TIER").Tint(Theme.Quiet).Centred(),
                Title().FontSize(TierSize).Centred().Bind(out tier),
                // As tall on both sides, so that the two tiers stand level.
                Row().Gap(8).Align(Edge.Centre).Height(FleetHeight).Bind(out fleet),
                Spacer(),
                Field("LOC_ASY_PLAYERS", Number().Bind(out players)),
                Field("LOC_ASY_SILVER", Label<HyperText>().Bind(out silver)),
                Field("LOC_ASY_HONOUR", Label<HyperText>().Bind(out honour))
            )
            .Grow();
}
