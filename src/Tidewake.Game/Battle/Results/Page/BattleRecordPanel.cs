/*
 * Shows a stored battle on the nodes of the live result page. The page's ShareBoard must assign
 * the board, texts, honours and money display before InitPage runs. InitPage keeps the record,
 * clears what only some records fill, then writes the figures and honours, and last the ship, mode
 * and rewards.
 */
namespace Tidewake.Game.Battle;

/// <summary>Fills the result page's board from a stored battle.</summary>
public class BattleRecordPanel : Component
{
    public ResultBoardView Board = null!;
    public Text DamageText;
    public Text KillAmountText;
    public Text DeadNumText;
    public Text TeamplayScoreText;
    public Text ScoreText;
    public HonorShelf Honors;
    public UIAdditiveRewardMoney BattleRewardMoney;

    private BattleData mBattleData = null!;

    private GAME_MODE Mode => (GAME_MODE)mBattleData.GameMode;

    public void InitPage(BattleData record)
    {
        mBattleData = record;
        // Must come before the setters: the score and the ladder are written for some records
        // only, so an earlier record's values would otherwise stay.
        ClearEarlierRecord();
        SetBattleResult();
        SetUserInfo();
    }

    /// <summary>A hook for patches.</summary>
    public void SetLeagueInfo(int gameMode, int changeScore) { }

    private void ClearEarlierRecord()
    {
        (ScoreText.Value, Board.ShipStateText.Value, Board.ShipIcon.Texture) = ("", "", null);
        Board.LadderInfoObj.SetActive(false);
    }

    private void SetBattleResult()
    {
        DamageText.Value = mBattleData.Damage.ToString();
        DeadNumText.Value = mBattleData.ShipDeadNum.ToString();
        TeamplayScoreText.Value = mBattleData.TeamplayScore.ToString();
        KillAmountText.Value = mBattleData.KillAmount.ToString();
        SetPlayerScore();
        Honors.Show(mBattleData.Honors);
        SetLeagueInfo(mBattleData.GameMode, mBattleData.LeagueChangeScore);
    }

    /// <summary>
    /// Finds the player's own entry among the record's members by user id. In GmChiji, or when the
    /// player is not in the list, the text stays empty as ClearEarlierRecord left it.
    /// </summary>
    private void SetPlayerScore()
    {
        var userId = PlayerDataManager.sInstance.CurrentPlayerData.UserId;
        if (
            Mode != GAME_MODE.GmChiji
            && mBattleData.BattleMemberList.Find(member => member.UserId == userId) is { } own
        )
            ScoreText.Value = own.Exploit.ToString();
    }

    private void SetUserInfo()
    {
        var record = mBattleData;
        if (Mode == GAME_MODE.GmRankBattle)
            Board.ShowLadder(record.LadderScore, record.LadderPersonalScore, record.LadderRankLevelScore);
        Board.ShowShip(
            record.ShipName,
            record.ShipLevel,
            record.ShipType,
            (record.IsGoldShip, record.IsLimitedShip, record.IsEliteShip)
        );
        // The pattern fails both for a record without counts and for a ShipId of 0, and no fate is
        // shown then.
        if (record.RodazeRiroCount is { ShipId: not 0 } counts)
            Board.ShowFate((int)counts.ShipId, record.ShipLevel, Mode, (int)counts.DeadAmount);
        Board.ShowMode(Mode, record.SceneId);
        BattleRewardMoney.SetRecordData(record);
    }
}
