/*
 * Lays the notice out as a picture over the whole pane, with a glass panel of fixed width at the
 * bottom left for the title, period, text and buttons. The loading hint, the period line and both
 * buttons start hidden: EnableLoadingHint, SetDateTime and the base class's button setup show them
 * once there is something to show.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPicture2Announce
{
    private Node Layout() =>
        Stack(
                Well().Fill(),
                Cover().Bind(out BackImage).Fill(),
                Column(Spinner(), Caption("LOC_ANNOUNCE_LOADING").Tint(Theme.Quiet))
                    .Gap(8)
                    .Centred()
                    .Bind(out Downloading)
                    .Hidden(),
                Column(
                        Title().Shadowed().Wrapped().Bind(out Title),
                        Caption().Tint(Theme.Amber).Shadowed().Bind(out DateTime).Hidden(),
                        Paragraph().Shadowed().Bind(out Content),
                        Row(
                                Button(Label().Bind(out ButtonText), null, Emphasis.Primary).Bind(out Goto).Hidden(),
                                Button(Label().Bind(out SecondButtonText)).Bind(out SecondButton).Hidden()
                            )
                            .Gap(Theme.Gap)
                    )
                    .Gap(Theme.Gap)
                    .Pad(Theme.PanelPadding)
                    .Skinned(Skin.Glass)
                    .Width(820)
                    .At(Edge.BottomLeft, Theme.PanelPadding, Theme.PanelPadding)
            )
            .Clipped();
}
