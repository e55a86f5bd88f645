/*
 * Builds a dialog whose lower half has two alternative columns: CanDonate with the oil gauge and
 * donate button, and Donated with the buff's remaining time. Refresh shows exactly one of them
 * once it has the building's table row; until then the hidden flag on Donated keeps them from
 * showing together.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetBuffPage
{
    /// <summary>
    /// Side of the square for the building's picture; the level and description beside it grow over
    /// the rest of the row.
    /// </summary>
    private const float IconSize = 160;

    /// <summary>
    /// The close and donate handlers are wired here, so the class adds no listeners of its own.
    /// </summary>
    private Node Layout() =>
        Area(
                Dialog(
                    Heading().Bind(out Name),
                    OnClickClose,
                    Row(
                            Picture().Size(IconSize, IconSize).Bind(out IconImage),
                            Column(Label().Tint(Theme.Gold).Bind(out Level), Paragraph().Bind(out Desc)).Gap(8).Grow()
                        )
                        .Gap(Theme.PanelPadding),
                    Divider(),
                    Column(
                            Paragraph().Bind(out BuffDescriptionText),
                            Label().Tint(Theme.Quiet).Bind(out BuffTimeText),
                            Gauge(Theme.Amber).Bind(out BuffSlider),
                            Caption().Centred().Bind(out BuffSliderText),
                            Actions(
                                Button("LOC_FLEET_DONATE", OnDonateButtonClick, Emphasis.Primary)
                                    .Named("DonateBuilding")
                            )
                        )
                        .Gap(12)
                        .Named("CanDonate")
                        .Bind(out CanDonateGameObject),
                    Column(
                            Paragraph().Bind(out DonatedDesText),
                            Label().Tint(Theme.Gold).Bind(out DonatedLeftTimeText),
                            Caption("LOC_FLEET_BUILDING_ACTIVATED").Sheet(LOC_TYPE.l_error_code).Tint(Theme.Ally)
                        )
                        .Gap(12)
                        .Named("Donated")
                        .Bind(out DonatedGameObject)
                        .Hidden()
                )
            )
            .Fill();
}
