/*
 * Builds the scrolling column, with the card prototype that the list's pool copies into it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityPreviewList
{
    private Node Layout() =>
        Scroll(
            Column(Prototype<UIActivityPreviewItem>().Bind(out ItemTemplate))
                .Named("Cards")
                .Gap(16)
                .Bind(out ItemParent)
        );
}
