/*
 * Lays out a member's block: the portrait with its frame and offline scrim, then two lines of text
 * beside it. UIFleetMemberItem embeds it twice, in its figures row and in its contributions row.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetPlayerInfo
{
    /// <summary>
    /// The stack takes the frame's 72, not the portrait's 64, so the text keeps its place when the
    /// frame is hidden.
    /// </summary>
    private Node Layout() =>
        Row(
                Stack(
                        Cover("Character/portrait_0").Size(64, 64).Bind(out PlayerIcon),
                        Cover("Character/frame_0").Size(72, 72).Bind(out PlayerIconFrame),
                        Scrim().Bind(out OfflineMark)
                    )
                    .Size(72, 72),
                Column(
                        Row(Label().Bold().Bind(out Name), Caption().Bind(out Title)).Gap(8),
                        Row(
                                Badge().Bind(out Job),
                                Caption().Bind(out Level),
                                Embed<UINewLeagueIcon>().Size(32).Bind(out NewLeagueIcon)
                            )
                            .Gap(8)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Gap(12);
}
