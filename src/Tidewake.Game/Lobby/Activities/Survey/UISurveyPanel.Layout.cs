/*
 * Builds the survey dialog under the path that UISurveyPanel.Show loads, and binds the fields that
 * UpdateStatus fills. The go and claim buttons share one row, of which UpdateStatus shows at most
 * one. The prototype at the end becomes RewardPrefab, from which the pool makes the boxes placed
 * in RewardParent.
 */
namespace Tidewake.Game.Lobby;

public partial class UISurveyPanel
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
                Heading().Bind(out Title),
                OnCloseClick,
                Stack(
                        Cover("Activity/Survey/Default").Bind(out BackgroundImage),
                        Spinner().Centred().Bind(out DownloadingHint).Hidden()
                    )
                    .Height(240)
                    .Clipped(),
                Paragraph().Wrapped().Bind(out Description),
                SideScroll(Row().Gap(16).Bind(out RewardParent)).Height(136).Bind(out RewardScrollView),
                Actions(
                    Button("LOC_SURVEY_GO", OnGoToSurvey, Emphasis.Primary).Named("SurveyGo").Bind(out GoButton),
                    Button("LOC_SURVEY_CLAIM", OnClaimReward, Emphasis.Primary)
                        .Named("SurveyClaim")
                        .Bind(out ClaimButton)
                ),
                Prototype<UIMultipleRewardItem>().Bind(out RewardPrefab)
            )
            .Overlay(SortOrder.Question);
}
