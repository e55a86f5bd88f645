/*
 * Shows the player's ship beside a row of counters, one for each tier. Init comes first, since it
 * decides whether the counters are visible and whether SetLevel and SetTeamLevel have any effect.
 * Both of these, like ResetLevel, hand Show a function from slot to count, where slot i stands for
 * tier i + 1.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's ship, and how many ships or teams wait at each tier.</summary>
public class UIMatchLevelCommonGroup : UIComponent
{
    public UIShipPackageShipButton ShipItem;
    public Transform ShipGridTrans;
    public SceneObject LevelRoot;
    public Text[] LevelTexts = new Text[GlobalDefine.MAX_SHIP_LEVEL];
    public Text? LevelTitleText;

    private UIShipPackageShipButton? mShipItem;
    private bool mShowLevel;

    public void Init(bool showLevel)
    {
        mShowLevel = showLevel;
        LevelRoot.SetActive(showLevel);
        SetShipItem();
        LevelTitleText?.Value = "";
        if (showLevel)
            ResetLevel();
    }

    public void SetLevelTitle(string key) => LevelTitleText?.Value = Loc.Text(key);

    public void ResetLevel() => Show(_ => 0);

    /// <summary>
    /// An array shorter than the row is accepted, and the slots beyond its end show 0.
    /// </summary>
    public void SetLevel(int[] counts)
    {
        if (mShowLevel)
            Show(counts.ElementAtOrDefault);
    }

    public void SetTeamLevel(TeamMatchStatus status)
    {
        var mode = (uint)PlayerDataManager.sInstance.TeamDataMangaer.FastJoinMode;
        if (mShowLevel)
            Show(i =>
                status.TeamLevel.IndexOf((uint)i + 1) is >= 0 and var line
                && status.GameMode.ElementAtOrDefault(line) == mode
                    ? (int)status.TeamCount.ElementAtOrDefault(line)
                    : 0
            );
    }

    public void SetShipItem()
    {
        if (PlayerDataManager.sInstance.ShipPackage.RodazeRiroData is not { } ship)
            return;
        // The copy is kept, so a later Init redraws it and does not add a second card to the grid.
        if (mShipItem == null)
            mShipItem = Instantiate(ShipItem, ShipGridTrans);
        mShipItem.ShowAsPicture(ship);
        // Here the card cannot be pressed, nor does it light up under the pointer.
        mShipItem.Enabled = false;
    }

    private void Show(Func<int, int> countAt)
    {
        for (var i = 0; i < LevelTexts.Length; i++)
            LevelTexts[i].Value = countAt(i).ToString();
    }

    /// <summary>
    /// LevelRoot encloses the title and counters but not the ship, so hiding it leaves the ship on
    /// view.
    /// </summary>
    private Node Layout() =>
        Row(
                Stack(Prototype<UIShipPackageShipButton>().Bind(out ShipItem)).Bind(out ShipGridTrans),
                Well(
                        Caption().Bind(out LevelTitleText),
                        Row(
                                Repeat(LevelTexts.Length, i =>
                                    Column(
                                            Caption(Util.ToRoman(i + 1)).Centred(),
                                            Number().Centred().Bind(out LevelTexts[i])
                                        )
                                        .Gap(0)
                                        .Grow()
                                )
                            )
                            .Gap(0)
                    )
                    .Bind(out LevelRoot)
                    .Grow()
            )
            .Centred();
}
