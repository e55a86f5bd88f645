/*
 * Shows the score of a survival battle and, in a dialog, the parts it is made of. Init picks the
 * result, writes it into the nodes that Layout has bound, and then activates the panel. The result
 * page calls Init and afterwards reads Result to fill its own tiles. ShowScoreDetail and
 * HideScoreDetail open and close the dialog.
 */
namespace Tidewake.Game.Battle;

/// <summary>The score of a survival battle, and what it is made of.</summary>
public class PveCoopBattleResultPanel : UIComponent
{
    private const int NormalRateKey = 552;
    private const int HardRateKey = 553;

    public Button SubmitVideoBtn;
    public RawImage ResultRawImage;
    public Texture? VictoryTexture;
    public Texture? DefeatTexture;
    public Text ResultScoreText;
    public Text DetailResultScoreText;
    public Text PersonalScore;
    public Text KillBatchScore;
    public Text RemainShipScore;
    public Text RemainTimeScore;
    public Text NPCHPScore;
    public SceneObject NPCHPScoreObject;
    public Text DifficultyRate;
    public SceneObject ScoreDetailBox;
    public UIAdditiveRewardMoney RewardMoney;

    private GAME_MODE mGameMode;

    public PveExistenceBattleResult? Result { get; private set; }

    public void Init(GAME_MODE mode)
    {
        var account = PlayerDataManager.sInstance;
        // The cast gives null both for a missing PvpResult and for a result of another type; in
        // either case the pushed result is used.
        Result =
            account.BatteData.PvpResult as PveExistenceBattleResult
            ?? account.ResultPushDataManager.PveExistenceBattleResult;
        // Callers must test Result after Init: on null the mode, the texts and the panel's
        // visibility stay as they were.
        if (Result == null)
            return;
        // Must be set before SetBattleBehave, which reads it to decide on the escort line.
        mGameMode = mode;
        SubmitVideoBtn.SceneObject.SetActive(account.RecordData.IsRecordVideo);
        SetBattleResult(Result);
        SetBattleBehave(Result);
        SetMoneyRewardInfo(Result);
        SceneObject.SetActive(true);
    }

    // The box is laid out inside the score badge but covers the whole page, so it is moved onto the page first.
    public void ShowScoreDetail()
    {
        // With no page above the panel, the box is not moved and opens inside the badge.
        if (GetComponentInParent<UIPage>() is { } page && page != null)
            ScoreDetailBox.Transform.SetParent(page.Transform, keepWorldPose: false);
        ScoreDetailBox.SetActive(true);
    }

    public void HideScoreDetail() => ScoreDetailBox.SetActive(false);

    /// <summary>A hook for patches.</summary>
    public void OnClickSubmitVideoBtn() { }

    private void SetBattleResult(PveExistenceBattleResult result) =>
        ResultRawImage.Texture = result.IsWin ? VictoryTexture : DefeatTexture;

    /// <summary>
    /// Layout does not bind RewardMoney. The result page's ShareBoard hands over its own money
    /// display, which must happen before Init gets here.
    /// </summary>
    private void SetMoneyRewardInfo(PveExistenceBattleResult result) => RewardMoney.Reward = result.Reward;

    private void SetBattleBehave(PveExistenceBattleResult result)
    {
        // The score and its parts group their digits as the damage and the rewards beside them do.
        ResultScoreText.Value = Util.ToThousand(result.Score);
        // Without the details only the total is written; the dialog's lines keep their text and
        // the escort line its visibility.
        if (result.ScoreInfo?.ExistenceScoreDetails is not { } parts)
            return;
        (PersonalScore.Value, KillBatchScore.Value) = (
            Util.ToThousand(parts.PlayerScore),
            Util.ToThousand(parts.WavesScore)
        );
        (RemainShipScore.Value, RemainTimeScore.Value) = (
            Util.ToThousand(parts.WayshipsScore),
            Util.ToThousand(parts.TimeScore)
        );
        // The rule's value is divided by 100, so 150 becomes 1.5 before it is formatted; the float
        // divisor keeps the fraction. Difficulty 0 takes the normal rate, and any other value the
        // hard one.
        DifficultyRate.Value = Loc.Number(ModeRules.Value(result.Difficulty == 0 ? NormalRateKey : HardRateKey) / 100f);
        (DetailResultScoreText.Value, NPCHPScore.Value) = (
            ResultScoreText.Value,
            Util.ToThousand(parts.TargetLifeScore)
        );
        // The escort score is written in other modes too, but its line is shown in the guard mode
        // only.
        NPCHPScoreObject.SetActive(mGameMode == GAME_MODE.GmPveTeamExistenceGuard);
    }

    /// <summary>
    /// Both names must yield at least one sprite, since [0] throws on an empty list.
    /// </summary>
    private Node Layout()
    {
        (VictoryTexture, DefeatTexture) = (
            Sprites("BattleResult/victory")[0].Texture,
            Sprites("BattleResult/defeat")[0].Texture
        );
        return Row(
                Picture().Size(64).Bind(out ResultRawImage),
                Column(Caption("LOC_SURVIVE_SCORE"), Title().Bind(out ResultScoreText)).Gap(0),
                IconButton(Glyph.Video, OnClickSubmitVideoBtn).Bind(out SubmitVideoBtn),
                Dialog(
                        "LOC_RESULT_SCORE_DETAIL",
                        HideScoreDetail,
                        Figures.Line("LOC_SURVIVE_SCORE_PERSONAL", out PersonalScore),
                        Figures.Line("LOC_RESULT_WAVES", out KillBatchScore),
                        Figures.Line("LOC_RESULT_SHIPS_LEFT", out RemainShipScore),
                        Figures.Line("LOC_RESULT_TIME_LEFT", out RemainTimeScore),
                        Figures.Line("LOC_RESULT_ESCORT", out NPCHPScore).Bind(out NPCHPScoreObject),
                        Figures.Line("LOC_SURVIVE_SCORE_RATE", out DifficultyRate),
                        Divider(),
                        Figures.Line("LOC_RESULT_TOTAL", out DetailResultScoreText)
                    )
                    .Hidden()
                    .Bind(out ScoreDetailBox)
            )
            .Skinned(Skin.Glass)
            .Pad(Theme.Gap, 8);
    }
}
