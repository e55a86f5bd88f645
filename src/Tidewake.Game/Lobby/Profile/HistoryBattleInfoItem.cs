/*
 * Fills one row of the battle history from a BattleData and opens its details. SetItem keeps the
 * battle, derives result, mode, figures and icon from it, and may be called again to show another
 * battle; OnCheckClick, wired to the button in Awake, passes the kept battle to the result page.
 * IsKillMode decides which numbers the kill figure and the score line carry.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One of the player's last battles, with the button that opens its full result.</summary>
public partial class HistoryBattleInfoItem : UIComponent
{
    private const string ModeIconFolder = "UI/Texture/LoadingScreenBG/";

    public Button CheckBtn = null!;
    public Text GameModeText = null!;
    public Text BattleResultText = null!;
    public Text BattleTimeText = null!;
    public Text KillAmountText = null!;
    public Text DeadNumText = null!;
    public Text KillPlaneNumText = null!;
    public Text DamageText = null!;
    public Text ScoreText = null!;
    public Text TeamplayText = null!;
    public RawImage ModeIcon = null!;
    public SceneObject vicImage = null!;
    public SceneObject drawImage = null!;
    public SceneObject loseImage = null!;

    private BattleData? mBattleData;

    public void SetItem(BattleData battle)
    {
        mBattleData = battle;
        BattleTimeText.Value = battle.BattleTime;
        // The sign decides: positive is a win, negative a draw, zero a defeat.
        var (key, mark) = battle.BattleResult switch
        {
            > 0 => ("LOC_BATTLE_SUCCESS", vicImage),
            < 0 => ("LOC_DRAW_SINGLE", drawImage),
            _ => ("LOC_PVE_TEAM_RULE_FAILED", loseImage),
        };
        BattleResultText.Value = Loc.Text(key);
        foreach (var each in (SceneObject[])[vicImage, drawImage, loseImage])
            each.SetActive(each == mark);
        var mode = (GAME_MODE)battle.GameMode;
        GameModeText.Value = Loc.Text("LOC_GAME_MODE_" + battle.GameMode);
        if (mode == GAME_MODE.GmChiji)
            GameModeText.Value +=
                " " + Loc.Text(ActivityConfigChijiBattle.GetModeString((MATCH_TEAM_TYPE)battle.MatchType));
        // In a kill mode the first figure is the kills and the score goes to the caption: 3 kills
        // and a score of 500 give "3", with the 500 after the LOC_SEIZE text. In other modes the
        // figure is the score itself, and the caption ends in 0.
        var countsKills = IsKillMode(mode);
        KillAmountText.Value = (countsKills ? battle.KillAmount : battle.Score).ToString();
        DeadNumText.Value = battle.ShipDeadNum.ToString();
        KillPlaneNumText.Value = battle.KillPlaneNum.ToString();
        DamageText.Value = Util.ToThousand(battle.Damage);
        TeamplayText.Value = battle.TeamplayScore.ToString();
        // GmChiji is a kill mode as well, so its empty caption has to be matched first.
        ScoreText.Value = mode switch
        {
            GAME_MODE.GmChiji => "",
            _ when countsKills => Loc.Text("LOC_SEIZE") + ": " + Util.ToThousand(battle.Score),
            _ => Loc.Text("LOC_SEIZE") + ": 0",
        };
        ResourceLoadHelper.LoadTexture(ModeIconPath(battle), ModeIcon);
    }

    /// <summary>A defeat in mode 4 shows ModeIcon_04_f.</summary>
    public static string ModeIconPath(BattleData battle) =>
        ModeIconFolder + "ModeIcon_" + battle.GameMode.ToString("D2") + (battle.BattleResult == 0 ? "_f" : "");

    /// <summary>
    /// Adding a mode here moves its score from the first figure to the caption.
    /// </summary>
    public static bool IsKillMode(GAME_MODE mode) =>
        GameMatchManager.IsBaseMode(mode)
        || GameMatchManager.IsSingleFlagMode(mode)
        || GameMatchManager.IsMultiFlagMode(mode)
        || mode
            is GAME_MODE.GmRankBattle
                or GAME_MODE.GmPveTutorial
                or GAME_MODE.GmTeamMachine
                or GAME_MODE.GmReborn
                or GAME_MODE.GmChiji;

    public void OnCheckClick()
    {
        // No page opens before SetItem has supplied a battle.
        if (mBattleData is not { } battle)
            return;
        UIManager.sInstance.OpenPage<PvpBattleResultPanel>(UIPAGE_TYPE.BATTLE_RESULT_PANEL, page =>
            page.SetUIOnBattleRecordPanel(battle)
        );
    }

    protected override void Awake() => CheckBtn.OnClick.AddListener(OnCheckClick);
}
