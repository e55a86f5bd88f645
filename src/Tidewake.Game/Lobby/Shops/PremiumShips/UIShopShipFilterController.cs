namespace Tidewake.Game.Lobby;

/// <summary>The ship filter of the shop's ship tabs, sliding up from below the list.</summary>
public partial class UIShopShipFilterController : UIComponent
{
    public const float TWEEN_TIME = 0.25f;
    public const float HIDE_PANEL_Y = -260;
    public const float SHOW_PANEL_Y = 130;

    public ShopShipFilter? Filter;
    public Action? OnShopFilterCloseEvent;

    private RectTransform? mFilterRect;

    // Out of sight while it rests below the list, which does not clip it.
    public SceneObject Body = null!;

    public void ShowFilter() => StartTween(true);

    public void OnCloseBtnClick()
    {
        StartTween(false);
        OnShopFilterCloseEvent?.Invoke();
    }

    public void OnClearBtnClick() => Filter?.OnClearBtnClick();

    public void StartTween(bool slideIn)
    {
        if (mFilterRect == null)
            return;
        var target = slideIn ? SHOW_PANEL_Y : HIDE_PANEL_Y;
        var position = mFilterRect.AnchoredPosition;
        if (position.Y == target)
            return;
        mFilterRect.KillTweens();
        if (slideIn)
            Body.SetActive(true);
        var tween = mFilterRect.TweenAnchoredPosition(new Vector2(position.X, target), TWEEN_TIME);
        if (!slideIn)
            tween.OnComplete(() => Body.SetActive(false));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mFilterRect != null)
            return;
        // The template lies at the hidden place.
        mFilterRect = RectTransform;
        mFilterRect.AnchoredPosition = new Vector2(mFilterRect.AnchoredPosition.X, HIDE_PANEL_Y);
        Body.SetActive(false);
    }

    // It always slides in from the hidden place.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (mFilterRect == null)
            return;
        mFilterRect.KillTweens();
        mFilterRect.AnchoredPosition = new Vector2(mFilterRect.AnchoredPosition.X, HIDE_PANEL_Y);
        Body.SetActive(false);
    }
}
