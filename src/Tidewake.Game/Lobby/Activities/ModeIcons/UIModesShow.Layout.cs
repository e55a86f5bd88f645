/*
 * Lays out one row of fixed height: the no-limit caption, the scrolling icons and the help button,
 * which SetModeInfo shows or hides.
 */
namespace Tidewake.Game.Lobby;

public partial class UIModesShow
{
    private const float IconSize = 72;

    /// <summary>
    /// The help button sits in a Stack of its own because two conditions govern it: ModeHintBtn
    /// needs a limited list, ModeHintObj the last icon's load.
    /// </summary>
    private Node Layout() =>
        Row(
                Caption("LOC_MODE_NO_LIMIT").Tint(Theme.Quiet).Bind(out NoLimitObj).Hidden(),
                SideScroll(
                        Row(Prototype(Picture().Size(IconSize)).Bind(out ModeIcon))
                            .Named("Modes")
                            .Gap(8)
                            .Bind(out ModeParent)
                    )
                    .Height(IconSize)
                    .Grow()
                    .Bind(out Scroll)
                    .Bind(out ModeIconsObj),
                Stack(IconButton(Glyph.HelpCircleOutline, null, Emphasis.Quiet).Bind(out ModeHintBtn))
                    .Bind(out ModeHintObj)
            )
            .Gap(8)
            .Height(IconSize);
}
