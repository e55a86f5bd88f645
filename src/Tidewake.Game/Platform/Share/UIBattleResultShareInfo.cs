/*
 * Fills the battle card in a single pass through Init. The figures come from the battle passed in,
 * the mode and scene from BattleDataManager, and the name, title, ladder level and ship from the
 * player's current data. Battle royale adds a place among the participants and its own map line;
 * other modes leave Init before that step.
 */
namespace Tidewake.Game.Platform;

/// <summary>A card of the player's last battle: who, where, how it went and with which ship.</summary>
public partial class UIBattleResultShareInfo : UIComponent
{
    private const float ShipRaise = 80;

    public RawImage PlayerIcon = null!;
    public RawImage GameMode = null!;
    public Text FleetTagText = null!;
    public Text NameText = null!;
    public Text TitleText = null!;
    public Text SceneNameText = null!;
    public Text? MapName;
    public Text? ChijiSenceName;
    public Text DamageText = null!;
    public Text KillShipNumText = null!;
    public Text teamplayText = null!;
    public Text? BRTeamplayText;
    public UILadderLevel LadderLevel = null!;
    public UISampleShipInfo ShipInfo = null!;
    public RectTransform ShipParentTrans = null!;
    public SceneObject Slogan = null!;
    public SceneObject VelmoraLogo = null!;
    public SceneObject KorvathLogo = null!;
    public SceneObject battleRoyleObj = null!;

    /// <summary>The map's part of the card; its engine name is taken by the card's own object.</summary>
    public SceneObject? SceneInfoObject;
    public SceneObject winRankObj = null!;
    public SceneObject loseRankObj = null!;
    public Text winRankText = null!;
    public Text loseRankText = null!;
    public Text? RankCount;
    public SceneObject teamplayObj = null!;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// The matchType matters only in battle royale, where it is read as a MATCH_TEAM_TYPE for the
    /// map line.
    /// </summary>
    public void Init(BattleUserData battle, int matchType)
    {
        // Hides the page stack; the share box shows it again when it is destroyed.
        UIManager.sInstance?.SceneObject.SetActive(false);
        var data = Player.CurrentPlayerData;
        var mode = BattleDataManager.sInstance.GameMode;
        var isRoyale = mode == GAME_MODE.GmChiji;
        // A missing result gives scene 0. If no scene is found for the id, the mode and map texts
        // stay untouched.
        var sceneId = (int)(BattleDataManager.sInstance.PvpResult?.ScoreInfo?.SceneId ?? 0);
        if (SceneManager.sInstance.GetSceneInfo(sceneId) is { } scene)
        {
            SceneNameText.Value = GameMatchManager.GetGameModeStr(mode);
            MapName?.Value = scene.Name;
            if (isRoyale)
                ChijiSenceName?.Value =
                    scene.Name + " " + Loc.Text(ActivityConfigChijiBattle.GetModeString((MATCH_TEAM_TYPE)matchType));
        }
        // The file name is the mode's number in at least two digits, so mode 3 loads 03.
        ResourceLoadHelper.LoadTexture(
            GlobalDefine.LOADINGSCREEN_MODE_PATH
                + ((int)mode).ToString("D2", System.Globalization.CultureInfo.InvariantCulture),
            GameMode
        );
        if (AvatarManager.sInstance.GetAvatarInfo(data.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, PlayerIcon);
        FleetTagText.Value = string.IsNullOrEmpty(data.FleetTag) ? "" : $"[{data.FleetTag}]";
        NameText.Value = data.Name;
        TitleText.Value = TitleDataManager.sInstance.GetTitleData(data.TitleId)?.GetLocTitleName(applyColor: true)
            ?? "";
        var ladder = Player.LadderRankManager;
        // Without ladder data the level is hidden. Otherwise it is looked up by score, with a
        // missing score counted as 0.
        LadderLevel.SceneObject.SetActive(ladder.GetCurrentData() is not null);
        if (ladder.GetCurrentData()?.GetDataAsScore((int)(ladder.RankBattleData?.Score ?? 0)) is { } level)
            (LadderLevel.ShowLevel, LadderLevel.Score) = (true, (uint)level.RankLevelScore);
        DamageText.Value = Util.ToThousand(battle.Damage);
        KillShipNumText.Value = Util.ToThousand(battle.GetKillNum());
        teamplayText.Value = Util.ToThousand(battle.TeamplayScore);
        // The same score as above, written again because this text lies in the place row, which
        // only battle royale shows.
        BRTeamplayText?.Value = Util.ToThousand(battle.TeamplayScore);
        if (Player.ShipPackage.CurrentActive is { } ship)
            ShipInfo.SetShip(ship);
        ShipParentTrans.AnchoredPosition += new Vector2(0, ShipRaise);
        Slogan.SetActive(false);
        VelmoraLogo.SetActive(false);
        KorvathLogo.SetActive(true);
        // In battle royale the plain map name gives way to ChijiSenceName, which already holds the
        // map and the team mode.
        SceneInfoObject?.SetActive(!isRoyale);
        battleRoyleObj.SetActive(isRoyale);
        if (!isRoyale)
            return;
        // Score is the place here. A score of 3 among 20 users takes the text
        // LOC_BRMODE_RESULTPAGE_RANK_3, shows /20 and uses the lose label; a score of 1 uses the
        // win label.
        var place = Loc.Text("LOC_BRMODE_RESULTPAGE_RANK_" + battle.Score);
        RankCount?.Value = "/" + battle.UserCount;
        var isBeaten = battle.Score > 1;
        loseRankObj.SetActive(isBeaten);
        winRankObj.SetActive(!isBeaten);
        (isBeaten ? loseRankText : winRankText).Value = Loc.Format("LOC_RANK_INGAME", place);
    }
}
