/*
 * Shows the level at which the player enters the season, in a popup kept in sInstance. Show loads
 * or reuses that instance and activates it, the first OnEnable clones the level widget, and Hide
 * tells OnCloseListener and destroys the object, after which OnDestroy clears sInstance for a
 * later Show.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A new ladder season has begun: the level that the player starts it at.</summary>
public partial class UILadderInherit : UIComponent, IEscapeListener
{
    public const string PrefabPath = "UI/Prefab/LadderInherit";

    public static UILadderInherit? sInstance;

    public Action? OnCloseListener;
    public Transform LadderLevelParent = null!;
    public UILadderLevel LadderLevelTemplate = null!;

    private bool mIsFilled;

    public static void Show(Action<UILadderInherit> callback)
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<UILadderInherit>(PrefabPath);
        if (sInstance == null)
            return;
        sInstance.SceneObject.SetActive(true);
        // Runs after activation, so the caller can set OnCloseListener on a popup that is already
        // up; after a failed load it is not called.
        callback(sInstance);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EscapeListenerManager.sInstance.AddListener(this);
        if (mIsFilled)
            return;
        mIsFilled = true;
        var ladder = PlayerDataManager.sInstance.LadderRankManager;
        // A missing season, score or level leaves the popup open without a level widget.
        if (
            ladder.GetCurrentData()?.GetDataAsScore((int)(ladder.RankBattleData?.Score ?? 0)) is not { } level
            || ladder.RankBattleData == null
        )
            return;
        var widget = Instantiate(LadderLevelTemplate, LadderLevelParent);
        widget.Score = (uint)level.RankLevelScore;
        (widget.ShowExp, widget.ShowLevel, widget.ShowStar) = (false, true, true);
    }

    protected override void OnDisable()
    {
        EscapeListenerManager.Forget(this);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        EscapeListenerManager.Forget(this);
        if (sInstance == this)
            sInstance = null;
        base.OnDestroy();
    }

    public void onEscape() => Hide();

    public void Hide()
    {
        OnCloseListener?.Invoke();
        Destroy(SceneObject);
    }
}
