/*
 * Draws the locked and the open look of the control. RememberLooks runs once from Start and must
 * come before the first Redraw, because it records the colours and materials that an open control
 * gets back. Redraw then follows mIsUnlock: it switches the whole object on or off for Hide, and
 * otherwise goes through ShowLockedLook.
 */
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

    // The colours that the recoloured graphics had when the component started.
    private Color[] mGraphiColors = [];
    private Color[] mTextGraphiColors = [];
    private Color[] mAlpha0GraphiColors = [];
    private GreyLook? mGreyLook;
    private CanvasGroup? mCanvasGroup;
    private ButtonClickChangedListener? mBtnClickChangedListener;
    private Selectable? mTriggerButton;

    private void RememberLooks()
    {
        mCanvasGroup = GetComponent<CanvasGroup>();
        mBtnClickChangedListener = GetComponent<ButtonClickChangedListener>();
        // A hidden control needs no locked look, so the fields below stay null or empty.
        if (LockType == UILockType.Hide)
            return;
        mTriggerButton = GetComponent<Selectable>();
        if (LockType == UILockType.Grey)
            mGreyLook = new GreyLook(
                GetComponentsInChildren<Graphic>(includeInactive: true).Except(IgnoreGreyList),
                GreyBrightnessColor
            );
        if (LockType != UILockType.Color)
            return;
        mGraphiColors = [.. ColorChangeGraphics.Select(graphic => graphic.Color)];
        mTextGraphiColors = [.. TextColorChangeGraphics.Select(graphic => graphic.Color)];
        mAlpha0GraphiColors = [.. Alpha0ColorGraphics.Select(graphic => graphic.Color)];
    }

    private void Redraw(bool updateEffect)
    {
        mBtnClickChangedListener?.Enabled = mIsUnlock;
        if (LockType == UILockType.Hide)
            SceneObject.SetActive(mIsUnlock);
        else
            ShowLockedLook(!mIsUnlock);
        if (updateEffect)
            TryPlayUnlockEffect();
    }

    private void ShowLockedLook(bool isLocked)
    {
        // With a handler on ClickEvent the control stays enabled while locked, so that a click can
        // still explain the lock.
        if (!ClickEvent.HasHandlers)
            mTriggerButton?.Enabled = !isLocked;
        // Opening sets full alpha, not the one the group had at the start.
        mCanvasGroup?.Alpha = isLocked ? SetCanvasGroupAlpha : 1;
        mGreyLook?.Apply(isLocked);
        if (LockType != UILockType.Color)
            return;
        Recolour(ColorChangeGraphics, mGraphiColors, isLocked, _ => SetGraphicColor);
        Recolour(TextColorChangeGraphics, mTextGraphiColors, isLocked, _ => TextGraphicColor);
        // Only the alpha changes here: the graphic keeps its red, green and blue and turns
        // invisible.
        Recolour(Alpha0ColorGraphics, mAlpha0GraphiColors, isLocked, graphic => graphic.Color.WithAlpha(0));
    }

    private static void Recolour(Graphic[] graphics, Color[] own, bool isLocked, Func<Graphic, Color> locked)
    {
        // The second bound skips graphics whose colour was not recorded, such as those added to
        // the list after Start.
        for (var i = 0; i < graphics.Length && i < own.Length; i++)
            graphics[i].Color = isLocked ? locked(graphics[i]) : own[i];
    }
}
