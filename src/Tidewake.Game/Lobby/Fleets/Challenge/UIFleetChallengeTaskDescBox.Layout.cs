/*
 * Lays out the card of one challenge task, from top to bottom: its description and progress, the
 * ship level and type it asks for, the best three contributors, and the buttons for contributors
 * and reward. Parts that exclude each other are built side by side or stacked, with one of them
 * hidden at first. SetupData, OnRecords and UpdateRewardButton later write the bound texts and
 * choose which parts show.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetChallengeTaskDescBox
{
    /// <summary>
    /// The order of the five ship icons matters: SetupData lights the icon at index i for ship type
    /// i + 1, so a moved icon would stand for another type. The three record labels likewise take
    /// ranks 1 to 3 by index. At first the card shows the notice of no record and an unclaimed
    /// reward without its red dot, which fits a task whose data has not arrived.
    /// </summary>
    private Node Layout() =>
        Card(
                Paragraph().Bind(out descText),
                Row(Bar(Theme.Amber).Bind(out progressImage).Grow(), Label().Bind(out ProgressText)).Gap(12),
                Field("LOC_FLEET_CHALLENGE_SHIP_LEVEL", Label().Bind(out requirementLevel)),
                Row(
                        Caption("LOC_FLEET_CHALLENGE_SHIP_TYPE"),
                        Spacer(),
                        Label("LOC_NO_LIMIT").Named("AnyShip").Bind(out shipNoLimit).Hidden(),
                        Row(
                                Icon("ShipClass/1", 32).Named("Destroyers").Hidden(),
                                Icon("ShipClass/2", 32).Named("Cruisers").Hidden(),
                                Icon("ShipClass/3", 32).Named("Battleships").Hidden(),
                                Icon("ShipClass/4", 32).Named("Carriers").Hidden(),
                                Icon("ShipClass/5", 32).Named("Submarines").Hidden()
                            )
                            .Gap(4)
                            .Snug()
                            .Bind(out requirementShips)
                    )
                    .Gap(8),
                Divider(),
                Caption("LOC_FLEET_CHALLENGE_BEST"),
                Column(
                        Label().Bind(out recordItemName[0]),
                        Label().Bind(out recordItemName[1]),
                        Label().Bind(out recordItemName[2])
                    )
                    .Gap(4)
                    .Bind(out recordObj)
                    .Hidden(),
                Caption("LOC_FLEET_CHALLENGE_NO_RECORD").Wrapped().Bind(out noRecordObj),
                Spacer(),
                Row(
                        Button(
                                Glyph.AccountGroup,
                                "LOC_FLEET_CHALLENGE_CONTRIBUTORS",
                                OnInfoButtonClick,
                                Emphasis.Quiet
                            )
                            .Named("Contributors")
                            .Bind(out infoButton),
                        Spacer(),
                        Stack(
                                Button(Glyph.Gift, "LOC_FLEET_CHALLENGE_REWARD", OnRewardButtonClick)
                                    .Named("TaskReward")
                                    .Add(RedDot().Bind(out rewardBack).Hidden())
                                    .Bind(out rewardButton),
                                Badge("LOC_FLEET_CHALLENGE_CLAIMED", Theme.Ally).Bind(out rewardOverObj).Hidden()
                            )
                            .Snug()
                    )
                    .Gap(12)
            )
            .Gap(12);
}
