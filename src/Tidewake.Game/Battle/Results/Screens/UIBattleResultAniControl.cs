/*
 * Shows the two teams' final scores and counts them up as soon as the component awakes. ShowScore
 * stores the game mode, lets Scores pick the source that fits it, and starts one count per side.
 * The battle data and the avatar are read once, so later changes to the scores do not show unless
 * ShowScore runs again.
 */
namespace Tidewake.Game.Battle;

/// <summary>The two teams' final scores, counted up from nothing.</summary>
public class UIBattleResultAniControl : UIComponent
{
    public Text FriendScoreText;
    public Text EnemyScoreText;
    public UILocalizationHelper[] TeamTexts = new UILocalizationHelper[2];

    private GAME_MODE mGameMode;

    public void ShowScore()
    {
        // Must be set before Scores runs, which reads the field to choose its source.
        mGameMode = HudMatch.Mode ?? default;
        var (cap, (friend, enemy)) = (ModeRules.ScoreCap(mGameMode), Scores());
        // A score can pass the mode's cap, and the display stops at it: with a cap of 1000, a
        // score of 1040 counts up to 1000.
        Tween.Value(0, Math.Min(cap, friend), UIBattlePerformance.CountSeconds, GetFriendScore, this);
        Tween.Value(0, Math.Min(cap, enemy), UIBattlePerformance.CountSeconds, GetEnemyScore, this);
    }

    public void GetFriendScore(float value) => FriendScoreText.Value = Util.ToThousand((int)value);

    public void GetEnemyScore(float value) => EnemyScoreText.Value = Util.ToThousand((int)value);

    protected override void Awake() => ShowScore();

    /// <summary>
    /// Returns the friendly score first. The checks run from the special cases to the general one,
    /// so their order matters; without an avatar there is no own side, and both scores are zero.
    /// </summary>
    private (uint Friend, uint Enemy) Scores()
    {
        var (data, avatar) = (BattleDataManager.sInstance, CurrentBattle.Avatar);
        if (avatar == null || mGameMode == GAME_MODE.GmChiji)
            return default;
        // Modes that are neither a score race nor a grand main mode take their scores from the
        // battle data; the seize data below serves the rest.
        if (!ModeRules.IsScoreRace(mGameMode) && !GameMatchManager.IsGrandMainMode(mGameMode))
            return Sides.Split(data.CurrentBattleData.TeamScores, avatar);
        // An observer in a room takes the first two scores in list order, with no split by side.
        // With fewer than two entries both are zero.
        if (GameMatchManager.IsRoomMode(mGameMode) && avatar.IsObserverInRoomMode())
            return data.CurrentBattleData.TeamScores is [var first, var second, ..] ? (first, second) : default;
        // Missing seize data counts as an empty list of scores.
        return Sides.Split(data.CurrentSeizeData?.TeamScores ?? [], avatar);
    }

    private Node Layout() =>
        Row(
                Heading("LOC_FRIEND_ARMY").Align(Edge.Right).Width(240).Bind(out TeamTexts[0]),
                Score(nameof(ColorTheme.PlayerColor)).Align(Edge.Right).Bind(out FriendScoreText),
                Title(":").FontSize(64).Tint(Theme.Silver),
                Score(nameof(ColorTheme.EnemyColor)).Bind(out EnemyScoreText),
                Heading("LOC_ENEMY_ARMY").Width(240).Bind(out TeamTexts[1])
            )
            .Gap(24);

    private static Node Score(string colour) => Title("0").FontSize(72).Themed(colour).Width(192);
}
