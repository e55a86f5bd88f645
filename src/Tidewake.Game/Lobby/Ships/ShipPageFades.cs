namespace Tidewake.Game.Lobby;

/// <summary>How the ship pages show and hide at once, without the stack's animations, when the armory switches tabs.</summary>
public static class ShipPageFades
{
    public static void ShowAtOnce(UIPage page, Action? callback)
    {
        if (UIManager.sInstance.BarController.SceneObject.GetComponent<CanvasGroup>() is { } bar)
            (bar.Alpha, bar.BlocksRaycasts) = (1, true);
        page.RectTransform.AnchoredPosition = Vector2.Zero;
        (page.CanvasGroup.Alpha, page.CanvasGroup.BlocksRaycasts) = (1, true);
        callback?.Invoke();
    }

    public static void HideAtOnce(UIPage page, Action? callback)
    {
        page.RectTransform.AnchoredPosition = UIManager.PAGE_START_POS;
        (page.CanvasGroup.Alpha, page.CanvasGroup.BlocksRaycasts) = (0, false);
        callback?.Invoke();
    }
}
