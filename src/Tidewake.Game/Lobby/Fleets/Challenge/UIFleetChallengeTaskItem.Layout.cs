/*
 * Builds the contributor row's node tree and, through Bind, fills the widget fields that SetData
 * writes to, so Layout has to run before a row is given data.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetChallengeTaskItem
{
    private const float AvatarSize = 56;

    /// <summary>
    /// Medals and number share one 56 by 56 stack. The medals start hidden; SetData shows one of
    /// them or writes the number.
    /// </summary>
    private Node Layout() =>
        Entry(
            Stack(
                    Icon("Fleet/Medal/1", 48).Bind(out FirstRank).Hidden(),
                    Icon("Fleet/Medal/2", 48).Bind(out SecondRank).Hidden(),
                    Icon("Fleet/Medal/3", 48).Bind(out ThirdRank).Hidden(),
                    Number().Centred().Bind(out IndexText)
                )
                .Size(56, 56),
            Picture().Size(AvatarSize, AvatarSize).Bind(out IconImage),
            Column(
                    Row(Label().Bind(out NameText), Embed<UINewLeagueIcon>().Size(40, 40).Bind(out NewLeagueIcon))
                        .Gap(8),
                    Caption().Bind(out TitleText)
                )
                .Gap(2)
                .Grow(),
            Label().Tint(Theme.Quiet).Width(180).Bind(out PositionText),
            Number().Tint(Theme.Gold).Width(120).Bind(out ProgressText)
        );
}
