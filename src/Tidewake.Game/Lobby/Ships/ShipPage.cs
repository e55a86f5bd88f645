namespace Tidewake.Game.Lobby;

/// <summary>
/// A page of one ship that the armory can open straight over another: then it stands and goes at once, without its
/// slide and fade.
/// </summary>
public abstract class ShipPage : UIPage, IPlayFadeAnimation
{
    protected bool mPlayFadeAnim;

    protected ShipPage(bool playFadeAnim = false) => mPlayFadeAnim = playFadeAnim;

    public bool PlayFadeAnim
    {
        get => mPlayFadeAnim;
        set => mPlayFadeAnim = value;
    }

    protected override void PlayFadeInAnimation(Action? callback)
    {
        if (mPlayFadeAnim)
            base.PlayFadeInAnimation(callback);
        else
            ShowAtOnce(callback);
    }

    protected override void PlayFadeOutAnimation(Action? callback)
    {
        if (mPlayFadeAnim)
            base.PlayFadeOutAnimation(callback);
        else
            HideAtOnce(callback);
    }

    private void ShowAtOnce(Action? callback)
    {
        if (UIManager.sInstance.BarController.SceneObject.GetComponent<CanvasGroup>() is { } bar)
            (bar.Alpha, bar.BlocksRaycasts) = (1, true);
        RectTransform.AnchoredPosition = Vector2.Zero;
        (CanvasGroup.Alpha, CanvasGroup.BlocksRaycasts) = (1, true);
        callback?.Invoke();
    }

    private void HideAtOnce(Action? callback)
    {
        RectTransform.AnchoredPosition = UIManager.PAGE_START_POS;
        (CanvasGroup.Alpha, CanvasGroup.BlocksRaycasts) = (0, false);
        callback?.Invoke();
    }
}
