namespace Tidewake.Game.Lobby;

/// <summary>
/// A page of one ship that the armory can open straight over another: then it stands and goes at once, without its
/// slide and fade.
/// </summary>
public abstract class ShipPage : UIPage, IPlayFadeAnimation, IShipRoom
{
    // Under the top bar, and over the tools along the page's foot.
    private const float RoomTop = Theme.TopBarHeight + Theme.PanelPadding;
    private const float RoomBottom = Theme.ControlHeight + 2 * Theme.PageMargin;

    protected bool mPlayFadeAnim;

    protected ShipPage(bool playFadeAnim = false) => mPlayFadeAnim = playFadeAnim;

    public bool PlayFadeAnim
    {
        get => mPlayFadeAnim;
        set => mPlayFadeAnim = value;
    }

    /// <summary>
    /// Between the page's panels at its left and those at its right: each of its groups' pieces counts at the side
    /// where its middle lies.
    /// </summary>
    public Rect? ShipRoom
    {
        get
        {
            if (IShipRoom.Placement(this) is not (var page, var scale))
                return null;
            var (left, right) = (page.XMin, page.XMax);
            foreach (var group in AnimationGroups)
            foreach (var piece in group.group.Children)
            {
                if (!piece.SceneObject.ActiveSelf || piece is not RectTransform shown)
                    continue;
                var box = shown.ScreenRect;
                if (box.Width <= 0 || box.Height <= 0)
                    continue;
                if (box.Center.X < page.Center.X)
                    left = MathF.Max(left, box.XMax);
                else
                    right = MathF.Min(right, box.XMin);
            }
            return Rect.FromCorners(new(left, page.YMin + RoomBottom * scale), new(right, page.YMax - RoomTop * scale));
        }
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

    /// <summary>The buttons along the foot of a ship's page: compare her, sell her, and the full-screen view.</summary>
    protected static Node ShipTools(
        out UIComparisonAddShip comparison,
        out UICommonShipSellBtn sell,
        out UIFullScreen fullScreen
    ) =>
        Row(
                Embed<UIComparisonAddShip>().Bind(out comparison),
                Embed<UICommonShipSellBtn>().Bind(out sell),
                Embed<UIFullScreen>().Bind(out fullScreen)
            )
            .Gap(8);

    /// <summary>
    /// Asks for the armory's information panel into one of the page's groups. It may come at once or later; a page
    /// gone meanwhile throws it away.
    /// </summary>
    protected void CreateInformationPanel(int group, Action<UIShipInformationPanel> fill) =>
        UIShipInformationPanel.CreatePanel(panel =>
        {
            if (this == null)
            {
                Destroy(panel.SceneObject);
                return;
            }
            panel.CurrentOpenByPanel = OpenByPanel.ARMORY;
            panel.Transform.SetParent(AnimationGroups[group].group, keepWorldPose: false);
            fill(panel);
        });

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
