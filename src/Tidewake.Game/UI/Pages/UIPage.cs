/*
 * Takes one full-screen page from waking to closing. Waking prepares the canvas group, and the
 * start runs a loading routine that ends in OnInitializeComplete. FadeIn and FadeOut each raise a
 * shared input block and a fading flag, then run a short tween whose end calls OnFadeIn or
 * OnFadeOut and the caller's callback. Close takes the page off the escape listeners and tells its
 * own listeners, then the stack. Subclasses override the steps, and must keep the calls that end
 * each one.
 */
namespace Tidewake.Game.UI;

/// <summary>A full screen of the harbour. The stack shows it once it has called <see cref="OnInitializeComplete"/>.</summary>
public partial class UIPage : UIComponent, IEscapeListener
{
    /// <summary>
    /// Shorter than a frame at 60 frames a second (about 0.017 s), so the fade looks like a switch,
    /// but its end still arrives through the tween's completion.
    /// </summary>
    private const float FadeSeconds = 0.01f;

    /// <summary>The stack's own; others listen to <see cref="OnClosePageListener"/>.</summary>
    public Action? OnClosePage;
    public Action? OnClosePageListener;
    /// <summary>
    /// Runs when the fading flag is already cleared but FadedIn is not yet true.
    /// </summary>
    public Action? OnFadeInPage;
    public Action? OnFadeOutPage;
    public bool IsDialog;
    public AnimationComponent[] AnimationGroups = [];

    /// <summary>The place that the layout keeps for <see cref="InstantiateTabBar"/>.</summary>
    public RectTransform? TabBarSlot;

    protected bool mIsInitialized;
    protected UIPAGE_TYPE mPageType;
    protected RectTransform mRectTrans = null!;
    protected CanvasGroup mCanvasGroup = null!;
    protected UITabBarTemplate? mTabBar;
    /// <summary>
    /// True from the start of either fade until OnFadeIn or OnFadeOut clears it; onEscape does
    /// nothing meanwhile.
    /// </summary>
    protected bool mIsPlayFadeAnim;

    public UIPAGE_TYPE PageType
    {
        get => mPageType;
        set => mPageType = value;
    }

    public bool IsInitialized => mIsInitialized;
    public CanvasGroup CanvasGroup => mCanvasGroup;
    public UITabBarTemplate? TabBar => mTabBar;
    public bool IsPlayFadeAnim => mIsPlayFadeAnim;
    public bool FadedIn { get; set; }

    /// <summary>Where the return button leads. Each fade-in sets it back to closing the page.</summary>
    public bool IsReturnToFirstPage
    {
        // The top bar is shared by the pages, so setting this on a page out of view redirects the
        // button for the one in view.
        set => UIManager.sInstance.TopBar.OnReturnClick = value ? UIManager.sInstance.ReturnToFirstPage : Close;
    }

    public UITabBarTemplate InstantiateTabBar(Transform? parent = null, bool isHorizontal = false)
    {
        // One bar per page: a later call gets the first bar back, and its arguments count for
        // nothing.
        if (mTabBar != null)
            return mTabBar;
        return mTabBar = UIManager.sInstance.InstantiateCommonTemplate<UITabBarTemplate>(
            isHorizontal ? UI_TEAMPLATE_TYPE.HORIZONTAL_TAB_BAR : UI_TEAMPLATE_TYPE.TAB_BAR,
            parent ?? TabBarSlot ?? Transform
        )!;
    }

    public virtual void onEscape()
    {
        if (!mIsPlayFadeAnim)
            UIManager.sInstance.TopBar.OnReturnClick?.Invoke();
    }

    /// <summary>
    /// Builds, in a copy made ahead and still asleep, what the page's start would build that hangs on nothing the
    /// opening brings.
    /// </summary>
    public virtual void ReadyAsleep() { }

    public virtual void OnInitializeComplete() => mIsInitialized = true;

    public virtual void FadeIn(Action? callback = null)
    {
        mIsPlayFadeAnim = true;
        UIManager.sInstance.SetBlockActive(true);
        // Switching the object on wakes a page still asleep, and waking sets the canvas group that
        // the animation needs. It must come first.
        SceneObject.SetActive(true);
        PlayFadeInAnimation(() =>
        {
            // Lowered before the handlers run, so that a handler which raises the block again is
            // not undone.
            UIManager.sInstance.SetBlockActive(false);
            OnFadeIn();
            callback?.Invoke();
        });
        UIManager.sInstance.TopBar.OnReturnClick = Close;
        BlurBackgroundFadeIn();
        // FadeOut leaves the page in this list; Close and OnDestroy take it out.
        EscapeListenerManager.sInstance.AddListener(this);
    }

    /// <summary>
    /// Needs a page that has woken, since it uses the canvas group at once. The block it raises is
    /// still up when the callback runs; the end of a FadeIn lowers it.
    /// </summary>
    public virtual void FadeOut(Action? callback = null)
    {
        // A fade-in that still runs ends first, since its end lifts the block.
        mCanvasGroup.KillTweens(complete: true);
        UIManager.sInstance.TopBar.OnReturnClick = null;
        UIManager.sInstance.SetBlockActive(true);
        // Set after the tweens are killed, because the end of a running fade-in clears this flag
        // too.
        mIsPlayFadeAnim = true;
        PlayFadeOutAnimation(() =>
        {
            OnFadeOut();
            callback?.Invoke();
        });
    }

    public virtual void BlurBackgroundFadeIn() => UIManager.sInstance.BackgroundImage?.FadeIn(0);

    public virtual void BlurBackgroundFadeOut() => UIManager.sInstance.BackgroundImage?.SceneObject.SetActive(false);

    public virtual void Close()
    {
        EscapeListenerManager.Forget(this);
        // Matters only where the engine's equality counts a destroyed object as null; the
        // listeners below are told either way.
        if (this != null)
            Log.Guard(StopAllRoutines);
        OnClosePageListener?.Invoke();
        OnClosePage?.Invoke();
    }

    /// <summary>For a layout's <see cref="AnimationGroups"/>: each rests where the layout has put it.</summary>
    protected static AnimationComponent[] Groups(params Node[] nodes) =>
        [.. nodes.Select(node => new AnimationComponent { group = node.Rect, to = node.Rect.AnchoredPosition })];

    protected override void Awake() => InitOnAwake();

    protected virtual void InitOnAwake()
    {
        mRectTrans = RectTransform;
        mCanvasGroup = SceneObject.GetOrAddComponent<CanvasGroup>();
        mCanvasGroup.Alpha = UIManager.PAGE_TWEEN_CANVAS_ALPHA;
        mIsInitialized = false;
        foreach (var group in AnimationGroups)
            group.Initialize(0);
    }

    protected override void Start() => InitOnStart();

    protected virtual void InitOnStart() => StartRoutine(InitializeLoadResource());

    /// <summary>
    /// An override that waits for assets must finish with OnInitializeComplete, or IsInitialized
    /// stays false.
    /// </summary>
    protected virtual IEnumerator InitializeLoadResource()
    {
        OnInitializeComplete();
        yield break;
    }

    /// <summary>
    /// An override must invoke the callback when it ends: without it the block stays up, the flag
    /// stays set and escape stays dead.
    /// </summary>
    protected virtual void PlayFadeInAnimation(Action? callback)
    {
        UIManager.sInstance.BarController.PlayVisibleAnim(true);
        mCanvasGroup.Alpha = UIManager.PAGE_TWEEN_CANVAS_ALPHA;
        mCanvasGroup
            .TweenAlpha(1, FadeSeconds)
            .OnComplete(() =>
            {
                // Undoes what the last fade-out switched off; until the tween ends the page takes
                // no clicks after such a fade.
                mCanvasGroup.BlocksRaycasts = true;
                callback?.Invoke();
            });
    }

    protected virtual void PlayFadeOutAnimation(Action? callback)
    {
        UIManager.sInstance.BarController.PlayVisibleAnim(false);
        mCanvasGroup.BlocksRaycasts = false;
        mCanvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(callback);
    }

    protected virtual void OnFadeIn()
    {
        mIsPlayFadeAnim = false;
        OnFadeInPage?.Invoke();
        FadedIn = true;
    }

    /// <summary>
    /// The handlers run while the object is still active, and the caller's callback only after it
    /// is switched off.
    /// </summary>
    protected virtual void OnFadeOut()
    {
        FadedIn = false;
        mIsPlayFadeAnim = false;
        OnFadeOutPage?.Invoke();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => EscapeListenerManager.Forget(this);

    /// <summary>A part of the page that goes back to its place when the full-screen view ends.</summary>
    public class AnimationComponent
    {
        public RectTransform group = null!;
        public Vector2 from;
        public Vector2 to;
        public float duration;

        public void Initialize(float duration) => this.duration = duration;

        /// <summary>
        /// Jumps to the resting place at once, using neither from nor duration, and calls back
        /// before it returns.
        /// </summary>
        public void FadeIn(Action? callback = null)
        {
            group.AnchoredPosition = to;
            callback?.Invoke();
        }

        public void FadeOut(Action? callback = null) => callback?.Invoke();
    }
}
