namespace Tidewake.Game.Lobby;

public partial class UITextAnnounce
{
    private const float SceneryInset = 2;
    private const float SceneryAlpha = 0.3f;

    /// <summary>The picture under a notice's text.</summary>
    public const string Scenery = "UI/Texture/Scenery/harbour_office";

    private Node Layout() =>
        Area(
            Column(
                    // The harbour office's quay under the text, faint enough that the text reads over it, so that a
                    // short notice stands on a picture rather than over an empty well.
                    Cover(Scenery).Fill(SceneryInset).Faded(SceneryAlpha),
                    Heading().Wrapped().Bind(out Title),
                    Divider(),
                    Scroll(Paragraph().Bind(out Content)).Grow()
                )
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
