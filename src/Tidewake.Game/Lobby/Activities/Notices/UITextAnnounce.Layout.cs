namespace Tidewake.Game.Lobby;

public partial class UITextAnnounce
{
    private Node Layout() =>
        Area(
            Column(Heading().Wrapped().Bind(out Title), Divider(), Scroll(Paragraph().Bind(out Content)).Grow())
                .Gap(Theme.Gap)
                .Skinned(Skin.Well)
                .Pad(Theme.PanelPadding)
                .Fill()
                .Bind(out MiddleBgTrans),
            Actions(
                    Button(Label().Bind(out ButtonText), null, Emphasis.Primary).Bind(out Goto).Hidden(),
                    Button(Label().Bind(out SecondButtonText)).Bind(out SecondButton).Hidden()
                )
                .Height(80)
                .Dock(Edge.Bottom)
                .Bind(out BgObject)
                .Hidden()
        );
}
