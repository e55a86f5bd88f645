/*
 * Lays out the flag editor's window: the preview beside an empty column that later receives the
 * layer rows, and the row template they are made from. Close, Cancel and back all run
 * CancleButtonClick, while OK is bound without a handler because the CreatData setter adds it.
 */
namespace Tidewake.Game.Lobby;

public partial class SetFleetFlagPanel
{
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_FLEET_FLAG"),
                        CloseButton(CancleButtonClick),
                        Row(
                                Embed<UIFleetIcon>().Size(280, 280).Bind(out FleetFlag),
                                Column().Gap(8).Grow().Bind(out BtnGrid)
                            )
                            .Gap(32),
                        Prototype<FleetFlagIconChoseButton>().Bind(out IconChose),
                        Actions(
                            Button("LOC_CANCEL", CancleButtonClick),
                            Button("LOC_OK", null, Emphasis.Primary).Bind(out OKClick)
                        )
                    )
                    .Width(1040)
            )
            .OnBack(CancleButtonClick)
            .Overlay(SortOrder.Question);
}
