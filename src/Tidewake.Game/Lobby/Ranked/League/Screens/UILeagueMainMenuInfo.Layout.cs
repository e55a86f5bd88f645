/*
 * Builds the harbour's league button as a badge over a caption with a hidden red dot, binding the
 * caption to both LeagueScoreText and ScoreObj and sending clicks to ShowLeaguePanel.
 */
namespace Tidewake.Game.Lobby;

public partial class UILeagueMainMenuInfo
{
    private Node Layout() =>
        Column(
                Embed<UINewLeagueIcon>().Size(44).Bind(out NewLeagueIcon),
                // Named until the league opens, when its cups take the caption's place.
                Caption("LOC_LEAGUE").Tint(Theme.Bright).Centred().Bind(out LeagueScoreText).Bind(out ScoreObj)
            )
            .Gap(6)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(110, 88)
            .Add(RedDot().Bind(out RedPointObj).Hidden())
            .Named("League")
            .OnClick(ShowLeaguePanel)
            .Bind(out LeagueButton);
}
