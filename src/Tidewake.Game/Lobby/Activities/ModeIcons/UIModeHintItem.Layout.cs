/*
 * Sets the icon and the name that SetItem fills side by side.
 */
namespace Tidewake.Game.Lobby;

public partial class UIModeHintItem
{
    private Node Layout() =>
        Entry(Picture().Size(64).Bind(out ModeIcon), Label().Bind(out ModeNameText).Grow()).Gap(Theme.Gap);
}
