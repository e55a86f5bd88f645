/*
 * Owns the top bar and shows, hides and fades it for the pages. Layout embeds the bar fully
 * transparent and Awake parks it at HIDE_POSITION; the first Fade moves it to its place.
 * ShowTopBar only sets the bar's content and activity, while PlayVisibleAnim controls its alpha.
 */
namespace Tidewake.Game.UI;

public partial class UITopBarController : UIComponent
{
    private const float HideSeconds = 0.01f;

    public static readonly Vector2 HIDE_POSITION = new(0, 85);

    public UITopBar TopBars = null!;
    public RectTransform TopRightTrans = null!;

    public UITopBar CurrentTopBar => TopBars;

    public void ShowTopBar(UIPage page)
    {
        TopBars.Show(page.PageType);
        TopBars.SceneObject.SetActive(true);
    }

    public void HideTopBar(UITopBar? bar) => bar?.SceneObject.SetActive(false);

    public void SetLayerVisible(bool visible) => SceneObject.SetActive(visible);

    /// <summary>
    /// The callback hangs on the whole bar's fade, not on that of the right-hand group.
    /// </summary>
    public void PlayVisibleAnim(bool visible, float hideY = 200, Action? callback = null)
    {
        Fade(RectTransform, visible).OnComplete(callback);
        Fade(TopRightTrans, visible);
    }

    public void HideRightBar() => Fade(TopRightTrans, visible: false);

    protected override void Awake() => RectTransform.AnchoredPosition = HIDE_POSITION;

    /// <summary>
    /// Older tweens are killed first, so that they cannot keep writing the alpha. Showing jumps to
    /// full alpha in a tween of zero length, which still gives the caller something to attach
    /// OnComplete to.
    /// </summary>
    private static Tween Fade(RectTransform rect, bool visible)
    {
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = 0 };
        var group = rect.SceneObject.GetOrAddComponent<CanvasGroup>();
        group.BlocksRaycasts = visible;
        group.KillTweens();
        if (!visible)
            return group.TweenAlpha(0, HideSeconds);
        group.Alpha = UIManager.PAGE_TWEEN_CANVAS_ALPHA;
        return group.TweenAlpha(1, 0);
    }

    private Node Layout()
    {
        // Must come first: the next line reads RightGroups from the bar bound here.
        var bar = Embed<UITopBar>().Bind(out TopBars);
        TopRightTrans = (RectTransform)TopBars.RightGroups.Transform;
        return Area(bar).Faded(0);
    }
}
