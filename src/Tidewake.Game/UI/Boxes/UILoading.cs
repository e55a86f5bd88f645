namespace Tidewake.Game.UI;

/// <summary>
/// Blocks all input at once and shows a spinner a moment later. Shows and hides nest; a forgotten hide ends at a deadline.
/// </summary>
public partial class UILoading : MonoSingleton<UILoading>
{
    public float FadeInTime = 0.5f;
    public float MaxDuration = 10;
    public SceneObject UIRoot = null!;
    public SceneObject ColliderMask = null!;

    private int mIndexer;
    private Tween? mTimer;
    private float mAutoFadeOutTime;

    /// <summary>Made on first use, and kept from scene to scene.</summary>
    public static new UILoading sInstance =>
        MonoSingleton<UILoading>.sInstance ?? Dormancy.Outside(() => UI.UIRoot.Create<UILoading>());

    public bool IsDisplay => mIndexer > 0;

    /// <param name="duration">Negative for <see cref="MaxDuration"/>.</param>
    public void Show(float fadeinTime = 0.5f, float duration = -1)
    {
        FadeInTime = fadeinTime;
        var deadline = Time.RealSinceStartup + (duration < 0 ? MaxDuration : duration) + FadeInTime;
        mAutoFadeOutTime = Math.Max(mAutoFadeOutTime, deadline);
        mIndexer++;
        ColliderMask.SetActive(true);
        mTimer?.Kill();
        mTimer = Tween.DelayedCall(FadeInTime, () => UIRoot.SetActive(true)).WithTarget(this);
    }

    public void Hide()
    {
        if (--mIndexer > 0)
            return;
        mIndexer = 0;
        mTimer?.Kill();
        mTimer = null;
        UIRoot.SetActive(false);
        ColliderMask.SetActive(false);
    }

    protected override void InitOnAwake()
    {
        Hide();
        KeepAcrossScenes(SceneObject);
    }

    protected override void Update()
    {
        if (!IsDisplay || Time.RealSinceStartup <= mAutoFadeOutTime)
            return;
        mIndexer = 0;
        Hide();
    }

    private Node Layout() =>
        Area(
                Area().Named("Mask").Touchable().Bind(out ColliderMask),
                Veil(Spinner(88)).Skinned(Skin.Rule).Bind(out UIRoot)
            )
            .Overlay(SortOrder.Veil);
}
