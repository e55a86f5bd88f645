/*
 * Fades a canvas group to 0.6 on pointer down and back to 1 on release or when the pointer leaves.
 * Awake finds or adds a group unless one is assigned, and the pointer handlers all end in Fade,
 * which does nothing while the effect is off.
 */
namespace Tidewake.Game.UI;

/// <summary>Dims its object while it is pressed.</summary>
public class ButtonEffect : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const float MIN_ALPHA = 0.6f;

    public bool EnableEffect = true;
    public CanvasGroup? CanvasGroupObj;

    public void SetCanvasGroup() => CanvasGroupObj = SceneObject.GetOrAddComponent<CanvasGroup>();

    public void OnButtonDown() => Fade(MIN_ALPHA);

    public void OnButtonUp() => Fade(1);

    public void OnPointerDown(PointerEvent pointer) => OnButtonDown();

    public void OnPointerUp(PointerEvent pointer) => OnButtonUp();

    public void OnPointerExit(PointerEvent pointer) => OnButtonUp();

    protected override void Awake()
    {
        if (CanvasGroupObj == null)
            SetCanvasGroup();
    }

    /// <summary>
    /// A press cut short by hiding the object may have left it dimmed, so this resets it without
    /// asking EnableEffect.
    /// </summary>
    protected override void OnEnable() => CanvasGroupObj?.Alpha = 1;

    private void Fade(float alpha)
    {
        if (EnableEffect && CanvasGroupObj != null)
            CanvasGroupObj.Alpha = alpha;
    }
}
