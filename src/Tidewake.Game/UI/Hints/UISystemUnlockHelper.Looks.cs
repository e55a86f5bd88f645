namespace Tidewake.Game.UI;

public partial class UISystemUnlockHelper
{
    /// <summary>Brightness, saturation and contrast.</summary>
    public Color GreyBrightnessColor = GreyLook.Colourless;
    public Graphic[] IgnoreGreyList = [];
    public Graphic[] ColorChangeGraphics = [];
    public Color SetGraphicColor = new(0.5f, 0.5f, 0.5f);
    public Graphic[] TextColorChangeGraphics = [];
    public Color TextGraphicColor = new(0.5f, 0.5f, 0.5f);
    public Graphic[] Alpha0ColorGraphics = [];
    public float SetCanvasGroupAlpha = 1;

    private readonly Dictionary<Graphic, Color> mOwnColors = [];
    private GreyLook? mGreyLook;

    private void RememberLooks()
    {
        if (LockType == UILockType.Grey)
            mGreyLook = new GreyLook(
                GetComponentsInChildren<Graphic>(includeInactive: true).Except(IgnoreGreyList),
                GreyBrightnessColor
            );
        foreach (var graphic in ColorChangeGraphics.Concat(TextColorChangeGraphics).Concat(Alpha0ColorGraphics))
            mOwnColors[graphic] = graphic.Color;
    }

    private void Redraw(bool updateEffect)
    {
        GetComponent<ButtonClickChangedListener>()?.Enabled = mIsUnlock;
        if (LockType == UILockType.Hide)
            SceneObject.SetActive(mIsUnlock);
        else
            ShowLockedLook(!mIsUnlock);
        if (updateEffect)
            TryPlayUnlockEffect();
    }

    private void ShowLockedLook(bool isLocked)
    {
        if (!ClickEvent.HasHandlers)
            GetComponent<Selectable>()?.Enabled = !isLocked;
        GetComponent<CanvasGroup>()?.Alpha = isLocked ? SetCanvasGroupAlpha : 1;
        mGreyLook?.Apply(isLocked);
        if (LockType != UILockType.Color)
            return;
        foreach (var (graphic, own) in mOwnColors)
            graphic.Color = isLocked ? LockedColorOf(graphic) : own;
    }

    private Color LockedColorOf(Graphic graphic) =>
        Alpha0ColorGraphics.Contains(graphic) ? graphic.Color.WithAlpha(0)
        : TextColorChangeGraphics.Contains(graphic) ? TextGraphicColor
        : SetGraphicColor;
}
