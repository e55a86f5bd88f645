namespace Tidewake.Game.Lobby;

public partial class UIActivityGalleryPanel
{
    private const float BannerHeight = 360;

    // Four lines of text; a longer one scrolls.
    private const float DescriptionHeight = 144;

    private Node Layout() =>
        Split(
                Scroll(Column().Gap(16).Bind(out ItemParent)).Width(460),
                // The selected entry's own picture and title head its text, the picture as large as the panel allows,
                // so that a short text leaves no empty well between it and the time left.
                Panel(
                        Stack(Cover("Scenery/event_banner").Bind(out Banner)).Height(BannerHeight).Grow().Clipped(),
                        Heading().Bind(out EntryTitle),
                        Scroll(Paragraph().Wrapped().Bind(out Desc)).Height(DescriptionHeight),
                        Row(
                                Icon(Glyph.ClockOutline, 24).Tint(Theme.Quiet),
                                Caption().Tint(Theme.Quiet).Bind(out LeftTime)
                            )
                            .Gap(8),
                        Actions(
                            Button(Label().Bind(out ButtonText), null, Emphasis.Primary)
                                .Named("GalleryJump")
                                .Bind(out JumpButton)
                        )
                    )
                    .Gap(16)
                    .Grow(),
                Prototype<UIActivityGalleryItem>().Bind(out ItemPrefab)
            )
            .Gap(24)
            .Pad(24);
}
