/*
 * Lays out the panel of team rules and binds its controls to the fields that Init fills in the
 * class's other part.
 */
namespace Tidewake.Game.Lobby;

public partial class UITeamEncounterCondition
{
    private Node Layout()
    {
        // The list has to be filled before the rows are built: Repeat takes its length, and Limit
        // binds each row's icon and number text into the entry with the same index. Init later
        // walks the same four entries to set the numbers.
        ShipTypeLimitList =
        [
            new() { ShipType = SHIPTYPE.Destroyer },
            new() { ShipType = SHIPTYPE.Cryiser },
            new() { ShipType = SHIPTYPE.RodazeRiro },
            new() { ShipType = SHIPTYPE.AircraftCarrier },
        ];
        return Panel(
            Heading().Bind(out ModeNameText),
            Paragraph().Tint(Theme.Quiet).Bind(out TopPromptText),
            Label().Bind(out LevelLimiText),
            Label().Bind(out TeamLevelText),
            Row(Repeat(ShipTypeLimitList.Count, Limit)).Gap(16),
            Row(
                    Radio("LOC_SURVIVE_NORMAL").Bind(out NormalToggle).Bind(out NormalToggleText),
                    Radio("LOC_SURVIVE_HARD").Bind(out DifficultToggle).Bind(out DifficultToggleText)
                )
                .Gap(24)
                .Bind(out DifficultToggleGroup),
            Row(Label("LOC_TEAM_RECRUIT").Grow(), Switch().Bind(out FastJoinToggle))
        );
    }

    /// <summary>
    /// The icon's path holds the number of the enum value, not its name, so renumbering SHIPTYPE
    /// would change which picture is loaded.
    /// </summary>
    private Node Limit(int index) =>
        Row(
                Icon($"ShipClass/{(int)ShipTypeLimitList[index].ShipType}", 32)
                    .Bind(out ShipTypeLimitList[index].ShipTypeImageGraphic),
                Label().Bind(out ShipTypeLimitList[index].NumText)
            )
            .Gap(8);
}
