/*
 * Shows the ladder level that a score falls in. Setting Score calls UpdateUI, which picks a
 * season's config, looks the level up and fills name, icon, stars and threshold. LadderSeason
 * should be set before Score, and ShowLevel and ShowExp after it, because each update shows the
 * name and hides the threshold again.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The ladder level that a score reaches: its name, icon, stars and threshold.</summary>
public partial class UILadderLevel : UIComponent
{
    public Text Level = null!;
    public Text Exp = null!;
    public SceneObject StartObj = null!;
    public SceneObject[] StarList = [];
    public RawImage LevelIcon = null!;

    /// <summary>Read in place of the current season when set; setting it does not refresh.</summary>
    public LadderSeasonConfig? LadderSeason;

    private uint mScore;

    public uint Score
    {
        get => mScore;
        set
        {
            mScore = value;
            UpdateUI();
        }
    }

    public bool ShowLevel
    {
        set => Level.SceneObject.SetActive(value);
    }

    public bool ShowExp
    {
        set => Exp.SceneObject.SetActive(value);
    }

    public bool ShowStar
    {
        set => StartObj.SetActive(value);
    }

    public void UpdateUI()
    {
        Level.SceneObject.SetActive(true);
        Exp.SceneObject.SetActive(false);
        var ladder = PlayerDataManager.sInstance.LadderRankManager;
        // The season set by the owner wins, then the current one, then the first configured. If
        // none gives a level, the earlier texts and icon remain.
        var season = LadderSeason ?? ladder.GetCurrentData() ?? ladder.BattleConfig?.SeasonConfigs.FirstOrDefault();
        if (season?.GetDataAsScore((int)mScore) is not { } level)
            return;
        Level.Value = level.LevelDesc;
        ResourceLoadHelper.LoadTexture(level.LevelIconPath, LevelIcon);
        for (var i = 0; i < StarList.Length; i++)
            StarList[i].SetActive(level.Star >= i);
        Exp.Value = level.RankLevelScore.ToString(CultureInfo.InvariantCulture);
    }
}
