namespace Tidewake.Game.Lobby;

/// <summary>One level of a group and the scores that it spans.</summary>
public partial class LeagueScoreGroupItem : UIComponent
{
    public Text LevelText = null!;
    public Text ScoreText = null!;

    // The name on the left and its scores on the right, so that the rows' scores line up.
    private Node Layout() =>
        Row(Label().Tint(Theme.Quiet).Bind(out LevelText), Spacer(), Number().Bind(out ScoreText)).Gap(8);
}
