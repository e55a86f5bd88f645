namespace Tidewake.Game.Lobby;

/// <summary>
/// A league level as its group's badge, with the star of the level's place in the group; the legend level shows
/// no star. Where the layout has one, the score is shown in cups beside it.
/// </summary>
public partial class UINewLeagueIcon : UIComponent
{
    public RawImage LevelIcon = null!;
    public SceneObject[] StarsObjects = [];

    /// <summary>Absent from the plain badge.</summary>
    public Text? Score;

    private static LeagueInfoDataManager League => PlayerDataManager.sInstance.LeagueDataManager;

    private static int SubLevelCount => GlobalDefine.LEAGUE_SUB_LEVEL_COUNT;

    /// <param name="isCurrentSeason">Whose legend level applies: the current season's, or the last one's.</param>
    public void SetLevelInfoByLevelId(int levelId, bool isCurrentSeason)
    {
        if (levelId < 1)
        {
            ResourceLoadHelper.LoadTexture(LeagueInfoDataManager.GetLeagueNewLevelIconPath(0), LevelIcon);
            ShowStar(-1);
            return;
        }
        ResourceLoadHelper.LoadTexture(
            LeagueInfoDataManager.GetLeagueNewLevelIconPath((levelId - 1) / SubLevelCount + 1),
            LevelIcon
        );
        var isLegend = isCurrentSeason ? League.IsLegendLevel(levelId) : League.IsLastSeasonLegendLevel(levelId);
        ShowStar(isLegend ? -1 : (levelId - 1) % SubLevelCount);
    }

    public void SetLevelInfoByScore(int score, bool isCurrentSeason)
    {
        var league = League;
        SetLevelInfoByLevelId(
            isCurrentSeason ? league.GetLeagueLevel(score) : league.GetLastLeagueLevel(score),
            isCurrentSeason
        );
        if (Score != null)
            Score.Value = score < 0 || league.IsNotStart ? "" : Util.GetLeagueCupText(score, true);
    }

    /// <summary>A group's badge, starred by where the player stands against it.</summary>
    public void SetLevelInfo(LeagueLevelReward level, LeagueLevelReward? currentLevel)
    {
        ResourceLoadHelper.LoadTexture(level.NewLevelPath, LevelIcon);
        var star = -1;
        if (currentLevel != null && level.MainLevelId < currentLevel.MainLevelId)
            star = SubLevelCount - 1;
        else if (currentLevel != null && level.MainLevelId == currentLevel.MainLevelId && !level.IsLegend)
            star = (currentLevel.SubLevelId - 1) % SubLevelCount;
        ShowStar(star);
    }

    /// <param name="lit">The one star to show, from 0; below 0 for none.</param>
    private void ShowStar(int lit)
    {
        for (var star = 0; star < StarsObjects.Length; star++)
            StarsObjects[star].SetActive(star == lit);
    }
}
