/*
 * Shows the best player at once, and the verdict as soon as the player's own result is there.
 * UpdateUI runs SetMvp, then starts WaitForOwnResult, which hands the result to SetBattleResult,
 * perhaps frames later. The challenge panel waits with the verdict, because its task comes in the
 * same result.
 */
namespace Tidewake.Game.Battle;

/// <summary>Victory, defeat or draw, with the battle's best player.</summary>
public class UIPvpBattleResult : UIPlayersBattleResult
{
    public SceneObject VictoryObj;
    public SceneObject FailObj;
    public SceneObject DrawObj;
    public Text SceneName;
    public SceneObject MvpObj;
    /// <summary>
    /// Bound to the row with the crown and the caption, not to a text with the player's name.
    /// </summary>
    public SceneObject MvpNameText;
    public UIBattleRoyaleResultHead MvpHead;
    /// <summary>
    /// Layout takes these from the embedded score control; UpdateUI needs at least two.
    /// </summary>
    public UILocalizationHelper[] TeamTexts = [];
    public UIBattlePersonalChallenge? PersonalChallenge;

    protected override void UpdateUI()
    {
        SetMvp();
        VictoryObj.SetActive(false);
        FailObj.SetActive(false);
        // Without a battle result nothing is awaited, and neither a verdict nor a challenge is
        // set.
        if (mBattleResult != null)
            StartRoutine(WaitForOwnResult(SetBattleResult));
        RoomTeams.NameForObserver(TeamTexts[0], TeamTexts[1]);
    }

    /// <summary>
    /// Only the sign of Win counts: 2 is a victory like 1, 0 is a defeat and -1 a draw.
    /// </summary>
    private void SetBattleResult(PvpBattleResult result)
    {
        (
            result.Win switch
            {
                < 0 => DrawObj,
                > 0 => VictoryObj,
                _ => FailObj,
            }
        ).SetActive(true);
        SetPersonalChallengeInfo(result);
    }

    private void SetMvp()
    {
        BattleData.OrderOnExploit();
        SceneName.Value = mLastSceneInfo?.Name ?? "";
        var mvp = Merit.Best();
        // The three blocks follow one condition, so that no caption stands over an empty head when
        // there is no best player.
        foreach (var block in (SceneObject[])[MvpObj, MvpNameText, MvpHead.SceneObject])
            block.SetActive(mvp != null);
        if (mvp == null)
            return;
        // SetUserInfo copies the name, so the player's current one has to be in place first.
        TakeOwnName(mvp);
        MvpHead.SetUserInfo(mvp, ClassIconOf(mvp));
    }

    /// <summary>
    /// Ids from 1 up are tasks; 0 or less hides the panel and sets no data.
    /// </summary>
    private void SetPersonalChallengeInfo(PvpBattleResult result)
    {
        PersonalChallenge?.SceneObject.SetActive(result.PersonalChallengeTaskId >= 1);
        if (result.PersonalChallengeTaskId >= 1)
            PersonalChallenge?.SetData(result.PersonalChallengeTaskId, result.PersonalChallengeTaskLevel);
    }

    private Node Layout() =>
        Frame(
                Area(
                    Verdict.Victory().Bind(out VictoryObj),
                    Verdict.Defeat().Bind(out FailObj),
                    Verdict.Draw().Bind(out DrawObj)
                ),
                Column(
                        Label().Tint(Theme.Silver).Centred().Bind(out SceneName),
                        Embed<UIBattleResultAniControl>()
                            .With<UIBattleResultAniControl>(scores => TeamTexts = scores.TeamTexts)
                    )
                    .Gap(0),
                Panel(
                        Row(Icon(Glyph.Crown, 28).Tint(Theme.Gold), Number("LOC_RESULT_BEST_PLAYER").Tint(Theme.Gold))
                            .Gap(8)
                            .Bind(out MvpNameText),
                        Embed<UIBattleRoyaleResultHead>().Bind(out MvpHead)
                    )
                    .Bind(out MvpObj)
            )
            .Add(Embed<UIBattlePersonalChallenge>().At(Edge.TopRight, 24, 24).Hidden().Bind(out PersonalChallenge));
}
