/*
 * Drives one ValueTween on the target from pointer events: enter leads to hover, down to pressed,
 * exit to rest, and up to hover or rest by whether the pointer is still over the object. Each
 * event restarts that tween from the present value, so interrupting it causes no jump. Start
 * captures the rest value, and OnDisable puts it back at once.
 */
namespace Tidewake.Game.UI;

/// <summary>Tweens a value of its target while the pointer is over its object or presses it.</summary>
public abstract class PointerTween<TTween, TValue>
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
    where TTween : ValueTween<TTween, TValue>, new()
    where TValue : struct
{
    /// <summary>Its own transform when left empty.</summary>
    public Transform? target;
    public TweenMain.Method method;
    public TweenMain.Style style;
    public TValue hover;
    public TValue pressed;
    public float duration = 0.2f;

    private bool _Started;
    private bool hovered;

    protected TValue Rest { get; private set; }

    public void OnPointerEnter(PointerEvent pointer)
    {
        hovered = true;
        TweenTo(hover);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        hovered = false;
        TweenTo(null);
    }

    public void OnPointerDown(PointerEvent pointer) => TweenTo(pressed);

    public void OnPointerUp(PointerEvent pointer) => TweenTo(hovered ? hover : null);

    /// <summary>The value that a hover or pressed setting stands for.</summary>
    protected virtual TValue Resolve(TValue setting) => setting;

    protected override void Start()
    {
        // TweenTo also calls this, as a pointer event may come first. A second capture could take
        // a half-tweened value for the rest value.
        if (_Started)
            return;
        _Started = true;
        if (target == null)
            target = Transform;
        // A tween added here begins disabled, so it leaves the value alone until a pointer event
        // starts it.
        Rest = (target.GetComponent<TTween>() ?? target.SceneObject.AddComponent(new TTween { Enabled = false })).value;
    }

    protected override void OnDisable()
    {
        // Before Start has run, Rest is only the type's default, and writing it could shrink a
        // scale to zero.
        if (_Started && target != null && target.GetComponent<TTween>() is { } tween)
            (tween.value, tween.Enabled) = (Rest, false);
    }

    /// <summary>
    /// Null stands for the rest value, which is used as it is; only a setting goes through Resolve.
    /// </summary>
    private void TweenTo(TValue? setting)
    {
        if (!Enabled)
            return;
        Start();
        ValueTween<TTween, TValue>.Tween(
            target!.SceneObject,
            duration,
            setting is { } look ? Resolve(look) : Rest,
            style,
            method
        );
    }
}
