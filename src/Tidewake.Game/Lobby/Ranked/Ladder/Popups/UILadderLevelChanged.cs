/*
 * Tells the player that the ladder level has changed. Show loads the popup if sInstance is empty
 * and activates it; the first OnEnable compares the levels of the last and the present score,
 * picks the banner and fills the widget. Hide destroys the object, and OnDestroy then clears
 * sInstance.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The ladder level changed: up or down, the level reached and the score now.</summary>
public partial class UILadderLevelChanged : UIComponent
{
    public const string PrefabPath = "UI/Prefab/Ladder_LevelChanged";

    public static UILadderLevelChanged? sInstance;

    public SceneObject[] UpObj = [];
    public SceneObject[] DownObj = [];
    public Text CurrScore = null!;
    public Transform LadderLevelParent = null!;
    public UILadderLevel LadderLevelTemplate = null!;
    public UILadderLevel? SpecialLadderLevel;

    private bool mIsFilled;

    public static void Show()
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<UILadderLevelChanged>(PrefabPath);
        sInstance?.SceneObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mIsFilled)
            return;
        mIsFilled = true;
        var ladder = PlayerDataManager.sInstance.LadderRankManager;
        var (before, after) = ((int)(ladder.LastRankBattleData?.Score ?? 0), (int)(ladder.RankBattleData?.Score ?? 0));
        var season = ladder.GetCurrentData();
        var (from, to) = (season?.GetDataAsScore(before), season?.GetDataAsScore(after));
        // No level counts as 0, so reaching a first level with LevelId 1 shows the up banner.
        // Equal ids hide both banners.
        var (oldId, newId) = (from?.LevelId ?? 0, to?.LevelId ?? 0);
        foreach (var up in UpObj)
            up.SetActive(oldId < newId);
        foreach (var down in DownObj)
            down.SetActive(newId < oldId);
        // A SpecialLadderLevel is moved under LadderLevelParent in place of a new clone, hence the
        // SetParent below.
        var widget =
            SpecialLadderLevel != null ? SpecialLadderLevel : Instantiate(LadderLevelTemplate, LadderLevelParent);
        widget.Transform.SetParent(LadderLevelParent, false);
        widget.SceneObject.SetActive(true);
        // The widget gets the score at which the level begins, while CurrScore gives the player's
        // own.
        widget.Score = (uint)(to?.RankLevelScore ?? 0);
        (widget.ShowExp, widget.ShowLevel, widget.ShowStar) = (false, true, true);
        CurrScore.Value = Loc.Format("LOC_LADDER_CURRENT_SCORE", after);
    }

    protected override void OnDestroy()
    {
        if (sInstance == this)
            sInstance = null;
        base.OnDestroy();
    }

    public void Hide() => Destroy(SceneObject);
}
