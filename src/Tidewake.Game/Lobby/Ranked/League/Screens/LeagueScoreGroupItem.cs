namespace Tidewake.Game.Lobby;

/// <summary>One level of a group and the scores that it spans.</summary>
public partial class LeagueScoreGroupItem : UIComponent
{
    private const float BadgeSize = 128;

    public Text LevelText = null!;
    public Text ScoreText = null!;

    /// <summary>The level's badge, its star telling its place in the group.</summary>
    public UINewLeagueIcon Badge = null!;

    // The level's badge over its name on the left and its scores on the right, on a tile that shares its row with the
    // group's other levels.
    private Node Layout() =>
        Card(
                Embed<UINewLeagueIcon>().Size(BadgeSize).Centred().Bind(out Badge),
                Row(Label().Tint(Theme.Quiet).Bind(out LevelText), Spacer(), Number().FontSize(30).Bind(out ScoreText))
                    .Gap(8)
            )
            .Gap(16)
            .Pad(Theme.PanelPadding)
            .Grow();
}
