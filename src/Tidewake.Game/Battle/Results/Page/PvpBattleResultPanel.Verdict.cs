/*
 * Turns a battle's outcome into banners, texts, background and victory effects. A live result
 * comes in through SetResult and a stored one through SetUIOnBattleRecordPanel, and both go on to
 * SetBattleResultUI with the outcome as a signed number. For a live result that method ends in
 * Celebrate, which has to follow the showing and hiding of the banners because it enables the
 * animators of the active ones. CloseEffect puts all of this out when the board is hidden or the
 * page is disabled.
 */
namespace Tidewake.Game.Battle;

public partial class PvpBattleResultPanel
{
    public RawImage BattleResultImage;
    public Texture? VictoryImage;
    public Texture? DefeatImage;
    public BannerAnimator VictoryRawImage;
    public BannerAnimator DefeatRawImage;
    public BannerAnimator DrawRawImage;
    public Text VictoryText;
    public Text BattleRoyaleVictoryText;
    public SceneObject BattleRoyaleDefeatRawImage;
    public SceneObject VictoryEffectImage;
    public SceneObject VictoryEffectPar;
    public SceneObject VictoryRedBar;
    public SceneObject RoomModeRoot;
    public Text RoomModeText;

    private BannerAnimator[] Banners => [VictoryRawImage, DefeatRawImage, DrawRawImage];

    private void SetResult(PvpBattleResult result)
    {
        BattleRecordPanel.SetLeagueInfo(result.GameMode, result.LeagueChangeScore);
        if (Live.GameMode == GAME_MODE.GmRankBattle && result is LadderRankBattleResult ladder)
            SetLadderBattleResult(ladder);
        SetBattleResultUI((GAME_MODE)result.GameMode, result.Win, result.Rank, isRecord: false);
        OrdinaryAdButton?.SetIsCanDisplay(true, 0);
        PremiumAdButton?.SetIsCanDisplay(true, 0);
    }

    private void SetLadderBattleResult(LadderRankBattleResult result)
    {
        var ladder = Account.LadderRankManager;
        // A player without rank data counts as score 0. When no level is found for the score, the
        // null passed on makes ShowLadder leave the badge's score alone.
        var score = (int)(ladder.RankBattleData?.Score ?? 0);
        Board.ShowLadder(score, result.ChangeScore, ladder.GetCurrentData()?.GetDataAsScore(score)?.RankLevelScore);
    }

    /// <param name="result">Above 0 for a victory, 0 for a defeat, below 0 for a draw.</param>
    private void SetBattleResultUI(GAME_MODE mode, int result, int rank, bool isRecord)
    {
        var (isRoyale, isRoom) = (mode == GAME_MODE.GmChiji, GameMatchManager.IsRoomMode(mode));
        VictoryText.SceneObject.SetActive(!isRoyale);
        BattleRoyaleVictoryText.SceneObject.SetActive(isRoyale);
        BattleRoyaleDefeatRawImage.SetActive(isRoyale && result == 0);
        if (isRoyale)
        {
            // Rank 1 writes to the victory text, any other rank to the text inside the defeat
            // image, which may be inactive and so is searched for with includeInactive. Rank 3,
            // for example, puts the text of LOC_BRMODE_RESULTPAGE_RANK_3 into LOC_RANK_INGAME.
            var place =
                rank == 1
                    ? BattleRoyaleVictoryText
                    : BattleRoyaleDefeatRawImage.GetComponentInChildren<Text>(includeInactive: true)!;
            place.Value = Loc.Format("LOC_RANK_INGAME", Loc.Text("LOC_BRMODE_RESULTPAGE_RANK_" + rank));
        }
        RoomModeRoot.SetActive(isRoom);
        if (isRoom)
            RoomModeText.Value = Loc.Text(
                "LOC_TRAINING_ROOM_RESULT_TIPS_"
                    + result switch
                    {
                        > 0 => 1,
                        0 => 2,
                        _ => 3,
                    }
            );
        // The label is found even while its banner is hidden, since the banner is shown only
        // further down.
        var defeatLabel = DefeatRawImage.GetComponentInChildren<UILocalizationHelper>(includeInactive: true)!;
        defeatLabel.LocId = GameMatchManager.IsPveExistenceMode(mode) ? "LOC_BATTLE_RESULT_END" : "LOC_FAILED_SINGLE";
        defeatLabel.Refresh();
        VictoryRawImage.SceneObject.SetActive(result > 0);
        DefeatRawImage.SceneObject.SetActive(!isRoyale && result == 0);
        DrawRawImage.SceneObject.SetActive(!isRoyale && result < 0);
        // Only a defeat changes the background: a draw, such as -1, takes VictoryImage just as a
        // victory does.
        BattleResultImage.Texture = result == 0 ? DefeatImage : VictoryImage;
        if (!isRecord)
            Celebrate(result > 0);
        else if (isRoom)
            VictoryRedBar.SetActive(false);
    }

    private void Celebrate(bool isVictory)
    {
        VictoryEffectImage.SetActive(isVictory);
        VictoryEffectPar.SetActive(isVictory);
        foreach (var banner in Banners)
            banner.Enabled = banner.SceneObject.ActiveSelf;
    }

    private void CloseEffect()
    {
        VictoryEffectImage.SetActive(false);
        VictoryEffectPar.SetActive(false);
        foreach (var banner in Banners)
            banner.Enabled = false;
    }
}
