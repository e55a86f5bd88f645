/*
 * Builds parts of the result board and writes a battle's mode, ship and ladder figures into them.
 * ModeHeader, ShipLine and Ladder create the widgets and bind them to the fields, so they must run
 * before ShowMode, ShowShip and ShowLadder respectively, which write to those fields without a
 * null check. The Show methods take plain values rather than a result object, which lets live and
 * stored battles share them.
 */
namespace Tidewake.Game.Battle;

/// <summary>What a live result and a stored one both fill in: the mode, the ship and the figures.</summary>
public partial class ResultBoardView
{
    public SceneObject GameModeRoot = null!;
    public RawImage ModeIcon = null!;
    public Text ModeText = null!;
    public Text SceneNameText = null!;
    public RawImage ShipIcon = null!;
    public Text ShipNameText = null!;
    public Text ShipLevelText = null!;
    public Text ShipStateText = null!;
    public Image ShipType = null!;
    public Sprite[] ShipTypeImages = ShipClassSprites();
    public SceneObject EliteShipObj = null!;
    public SceneObject LimitedShipObj = null!;
    public SceneObject LadderInfoObj = null!;
    public Text LadderBattleCurrentScoreText = null!;
    public Text LadderBattlePersonalScoreText = null!;
    public UILadderLevel LadderLevel = null!;

    public void ShowMode(GAME_MODE mode, int sceneId)
    {
        var scene = SceneManager.sInstance.GetSceneInfo(sceneId);
        // An unknown scene hides the whole header, and the texts and icon keep their former values
        // unseen.
        GameModeRoot.SetActive(scene != null);
        if (scene == null)
            return;
        (SceneNameText.Value, ModeText.Value) = (scene.Name, GameMatchManager.GetGameModeStr(mode));
        // The mode's number is padded to two digits in the texture's name: 7 gives 07, and 12
        // stays 12.
        ResourceLoadHelper.LoadTexture($"{GlobalDefine.LOADINGSCREEN_MODE_PATH}{(int)mode:D2}", ModeIcon);
    }

    public void ShowShip(string name, int level, int type, (bool IsGold, bool IsLimited, bool IsElite) grade)
    {
        (ShipNameText.Value, ShipLevelText.Value) = (name, Util.ConvertShipLevelToStr(level));
        // Types count from 1 and the sprites from 0, so type 1 takes the first sprite. A type of 0
        // or one past the end gives null instead of an exception.
        ShipType.Sprite = ShipTypeImages.ElementAtOrDefault(type - 1);
        ShipMarks.ShowGrade(grade, ShipType, ShipLevelText, EliteShipObj, LimitedShipObj);
    }

    public void ShowFate(int shipId, int level, GAME_MODE mode, int timesSunk)
    {
        // Without data for this ship and level the icon stays as it was, but the ship's fate is
        // still written.
        if (ShipDataManager.sInstance.GetShipLevelInfo(shipId, level) is { } hull)
            ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_ICON_PATH + hull.Icon_path, ShipIcon);
        var hasSurvived = GameMatchManager.IsShipSurvive(mode, timesSunk);
        ShipStateText.Value = Loc.Text(
            hasSurvived ? "LOC_BATTLE_RESULT_PLAYER_STATUS_1" : "LOC_BATTLE_RESULT_PLAYER_STATUS_2"
        );
        ShipStateText.Color = hasSurvived ? Theme.Ally : Theme.Enemy;
    }

    public void ShowLadder(int score, int change, int? rankLevelScore)
    {
        LadderLevel.ShowExp = false;
        // A null means that no level was found, and the badge then keeps its score.
        if (rankLevelScore != null)
            LadderLevel.Score = (uint)rankLevelScore.Value;
        // The sign is put on by hand because the figure is formatted from its absolute value: -25
        // becomes a minus and the formatted 25, 30 gets a plus, and 0 stands without a sign.
        var sign = change switch
        {
            > 0 => "+",
            < 0 => "-",
            _ => "",
        };
        LadderBattleCurrentScoreText.Value =
            Loc.Text("LOC_LADDER_RANK_PAGE_CURRECT_SCORE") + Util.WrapColor(Util.ToThousand(score), Color.White);
        LadderBattlePersonalScoreText.Value =
            Loc.Text("LOC_LADDER_ADD_SCORE") + Util.WrapColor(sign + Util.ToThousand(Math.Abs(change)), Color.White);
        LadderInfoObj.SetActive(true);
    }

    /// <summary>
    /// The row is bound as a whole to GameModeRoot, so that ShowMode can hide icon and texts in one
    /// step.
    /// </summary>
    public Node ModeHeader() =>
        Row(
                Picture().Size(56).Bind(out ModeIcon),
                Column(Number().Bind(out ModeText), Caption().Bind(out SceneNameText)).Gap(0)
            )
            .Bind(out GameModeRoot);

    /// <summary>
    /// The class icon starts without a sprite of its own; ShowShip supplies it and has ShipMarks
    /// set the marks for the grade.
    /// </summary>
    public Node ShipLine() =>
        Row(
                Icon(default, 40).Bind(out ShipType),
                ShipMarks.EliteMark().Bind(out EliteShipObj),
                ShipMarks.LimitedMark().Bind(out LimitedShipObj),
                TierLabel().FontSize(Theme.HeadingSize).Bind(out ShipLevelText),
                Heading().Bind(out ShipNameText)
            )
            .Gap(8);

    /// <summary>
    /// Starts hidden and is revealed at the end of ShowLadder, so a battle without ladder figures
    /// shows no empty block.
    /// </summary>
    public Node Ladder() =>
        Row(
                Embed<UILadderLevel>().Size(120).Bind(out LadderLevel),
                Column(
                        Label().Tint(Theme.Silver).Bind(out LadderBattleCurrentScoreText),
                        Label().Tint(Theme.Silver).Bind(out LadderBattlePersonalScoreText)
                    )
                    .Gap(0)
            )
            .Hidden()
            .Bind(out LadderInfoObj);
}
