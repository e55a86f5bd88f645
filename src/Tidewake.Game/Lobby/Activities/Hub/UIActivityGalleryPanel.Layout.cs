namespace Tidewake.Game.Lobby;

public partial class UIActivityGalleryPanel
{
    private const float BannerHeight = 360;

    private Node Layout() =>
        Split(
                Scroll(Column().Gap(16).Bind(out ItemParent)).Width(460),
                // The selected entry's own picture and title head its text, as large as the panel allows.
                Panel(
                        Stack(Cover("Scenery/event_banner").Bind(out Banner)).Height(BannerHeight).Clipped(),
                        Heading().Bind(out EntryTitle),
                        Scroll(Paragraph().Wrapped().Bind(out Desc)).Grow(),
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
