/*
 * Builds the loading panel's fixed parts and binds them to the fields that the logic fills. Each
 * side is an area with a hidden row template, a hidden text for no ships and a title; SetList
 * clones the template once for each member shown. The map and mode stand at the top, and the timer
 * stays hidden until LeftTime is set.
 */
namespace Tidewake.Game.Lobby;

public partial class GameMatchLoadingPanel
{
    // The logic stacks the rows by this step, and hangs a side's title beyond its last.
    private static readonly Vector2 sRowStep = new(0, -84);

    /// <summary>
    /// The four template paths share this one layout, so a change here reaches every mode that
    /// loads any of them.
    /// </summary>
    [Template(GlobalDefine.UI_PAGE_LOAD_PATH + "GameMatchUserPanel")]
    [Template(GlobalDefine.UI_PAGE_LOAD_PATH + "GameMatchUserPanel_Grand")]
    [Template(GlobalDefine.UI_PAGE_LOAD_PATH + "GameMatchUserPanel_Royale")]
    [Template(GlobalDefine.UI_PAGE_LOAD_PATH + "CoopUserPanel")]
    private Node Layout()
    {
        // Both offsets must be set before SetList runs: with a zero offset Arrange would put a
        // side's rows on top of one another.
        PlayerLayoutOffset = EnemyLayoutOffset = sRowStep;
        return Hud(
                Row(
                        Picture().Size(88, 88).Bind(out GameModeIcon),
                        Column(
                                Title().Shadowed().Bind(out ScenNameText),
                                Heading().Tint(Theme.Amber).Shadowed().Bind(out GameMode)
                            )
                            .Gap(0)
                    )
                    .At(Edge.Top, 0, 40),
                Side(
                        Theme.Ally,
                        "LOC_MATCH_ALLIES",
                        out PlayerInfoPrefab,
                        out PlayerInfoEmpty,
                        out PlayerTeamTitleRoot,
                        out PlayerTeamTitle
                    )
                    .Bind(out SelfTeam)
                    .At(Edge.Centre, -490, 0),
                Side(
                        Theme.Enemy,
                        "LOC_MATCH_ENEMIES",
                        out EnemyInfoPrefab,
                        out EnemyInfoEmpty,
                        out EnemyTeamTitleRoot,
                        out EnemyTeamTitle
                    )
                    .Bind(out EnemyTeam)
                    .At(Edge.Centre, 490, 0),
                Title("LOC_MATCH_VERSUS").Shadowed().At(Edge.Centre),
                Label().Shadowed().Bind(out TimerText).At(Edge.TopRight, 40, 40).Hidden()
            )
            .Overlay(LoadingScreen.CanvasOrder + 1);
    }

    /// <summary>
    /// The out parameters let one method fill either side's fields. The title's place given here
    /// stands unless the player is an observer, when ShowTitles moves it below the last row.
    /// </summary>
    private static Node Side(
        Color colour,
        string title,
        out SceneObject row,
        out SceneObject? empty,
        out RectTransform? titleRoot,
        out GameMatchTitleController? titleWidget
    ) =>
        Area(
                Embed<PlayerInfoOnLoading>(line => line.Layout(colour)).Bind(out row).At(Edge.Centre).Hidden(),
                Label("LOC_MATCH_NO_SHIPS").Bind(out empty).At(Edge.Centre).Hidden(),
                Embed<GameMatchTitleController>(heading => heading.Layout(title))
                    .Bind(out titleWidget)
                    .Bind(out titleRoot)
                    .At(Edge.Centre, 0, -420)
            )
            .Size(PlayerInfoOnLoading.Width, 800);
}
