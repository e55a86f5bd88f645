/*
 * Lays out one drop table row; its rank width of 200 and side padding of 24 match the panel's
 * heading row, so change them together.
 */
namespace Tidewake.Game.Lobby;

public partial class UICheckRankAndTokenItem
{
    private Node Layout() =>
        Stack(
                Swatch(Theme.Surface).Fill().Bind(out BgImage),
                Row(
                        Label().Bold().Width(200).Bind(out Rank),
                        Label<HyperText>().Grow().Bind(out Token),
                        Label<HyperText>().Grow().Bind(out Token02)
                    )
                    .Gap(16)
                    .Pad(24, 8)
            )
            .Height(56);
}
