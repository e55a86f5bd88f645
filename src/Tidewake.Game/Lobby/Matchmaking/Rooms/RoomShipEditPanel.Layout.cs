/*
 * Builds the rule editor's window: a row of ten tier buttons, four class limit items and a confirm
 * button. That button is bound as CloseBtn and gets its handler in Awake.
 */
namespace Tidewake.Game.Lobby;

public partial class RoomShipEditPanel
{
    /// <summary>
    /// SetPanelInfo numbers the buttons by their place in the row, so this count sets the highest
    /// tier that can be chosen, here 10.
    /// </summary>
    private const int LevelButtons = 10;

    private Node Layout() =>
        Modal(
            Window(
                    Heading("LOC_TRAINING_ROOM_SHIP_RULES"),
                    null,
                    Section(
                        "LOC_TRAINING_ROOM_SHIP_TIERS",
                        Row(Repeat(LevelButtons, _ => Embed<ShipLevelSelectButton>())).Gap(8).Bind(out ShipLevelList)
                    ),
                    Section(
                        "LOC_TRAINING_ROOM_SHIP_CLASSES",
                        Column(
                                RoomShipEditItem.Editor(SHIPTYPE.Destroyer).Bind(out DestroyerEditItem),
                                RoomShipEditItem.Editor(SHIPTYPE.Cryiser).Bind(out CruiserEditItem),
                                RoomShipEditItem.Editor(SHIPTYPE.RodazeRiro).Bind(out RodazeriroEditItem),
                                RoomShipEditItem.Editor(SHIPTYPE.AircraftCarrier).Bind(out AircraftCarrierEditItem)
                            )
                            .Gap(8)
                    ),
                    Actions(Button("LOC_CONFIRM", null, Emphasis.Primary).Bind(out CloseBtn))
                )
                .Width(880)
        );
}
