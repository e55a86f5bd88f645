namespace Tidewake.Game.UI;

/// <summary>Hides a page and the top bar, leaving the harbour alone on the screen until a tap or the back key.</summary>
public class UIFullScreen : UIComponent
{
    private const float ShortSwipeSeconds = 0.2f;

    private bool mIsUIShow = true;
    private UIPage? mUIPage;
    private Action<bool>? mOnFullScreenAction;

    /// <param name="callback">Told true when the interface has gone, false when it is back.</param>
    public void SetUIPage(UIPage page, Action<bool>? callback = null) =>
        (mUIPage, mOnFullScreenAction) = (page, callback);

    public void SetUIPage(UIPage page, Transform parent, Action<bool>? callback = null)
    {
        SetUIPage(page, callback);
        Transform.SetParent(parent, keepWorldPose: false);
    }

    public void ClickFadeOut() => ShowInterface(false);

    public void ClickFadeIn() => ShowInterface(true);

    /// <returns>Whether it has used the key.</returns>
    public bool OnEscape()
    {
        if (mIsUIShow)
            return false;
        ClickFadeIn();
        return true;
    }

    public void SetVisible(bool visible) => SceneObject.SetActive(visible);

    protected override void OnEnable()
    {
        Gestures.Tapped += OnTap;
        Gestures.SwipeEnded += OnSwipeEnd;
    }

    protected override void OnDisable()
    {
        Gestures.Tapped -= OnTap;
        Gestures.SwipeEnded -= OnSwipeEnd;
    }

    // The click that hides the interface is a tap too, but one that began on the button.
    private void OnTap(Gesture gesture)
    {
        if (!gesture.IsOverUI)
            OnEscape();
    }

    private void OnSwipeEnd(Gesture gesture)
    {
        if (gesture.ActionTime < ShortSwipeSeconds)
            OnTap(gesture);
    }

    private void ShowInterface(bool show)
    {
        if (mUIPage == null)
            return;
        mIsUIShow = show;
        UIManager.sInstance.BarController.PlayVisibleAnim(show);
        (mUIPage.CanvasGroup.Alpha, mUIPage.CanvasGroup.BlocksRaycasts) = (show ? 1 : 0, show);
        foreach (var group in mUIPage.AnimationGroups)
        {
            if (show)
                group.FadeIn();
            else
                group.FadeOut();
        }
        mOnFullScreenAction?.Invoke(!show);
    }

    private Node Layout() => IconButton(Glyph.Fullscreen, ClickFadeOut);
}
