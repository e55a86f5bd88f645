/*
 * Holds a number between two bounds and shows it by stretching Fill and moving Handle. Pointer,
 * keyboard and changes of the bounds go through Value, which leaves the storing and placing to
 * SetValueWithoutNotify and then notifies if the stored number differs. OnEnable calls that method
 * directly, so showing the control again raises no signal.
 */
namespace Tidewake.Engine.UI;

/// <summary>A value in a range, from left to right or from bottom to top. Without a handle it serves as a bar.</summary>
public class Slider : Selectable, IDragHandler, IPotentialDragHandler
{
    private const float KeyStep = 0.05f;

    /// <summary>Stretched over the share of its parent that the value stands for.</summary>
    public RectTransform? Fill;

    /// <summary>Anchored at the value's place in its parent, which is the track.</summary>
    public RectTransform? Handle;
    public Axis Axis;
    public bool WholeNumbers;

    [Copied]
    private float mValue;

    public Signal<float> OnValueChanged { get; } = new();

    [field: Copied]
    public float MinValue
    {
        get;
        set
        {
            field = value;
            // Assigning the value again fits it to the new bound and moves the fill and handle,
            // even if the number stays. Listeners hear of it if the bound pushed the value.
            Value = mValue;
        }
    }

    [field: Copied]
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = mValue;
        }
    } = 1;

    public float Value
    {
        get => mValue;
        set
        {
            // Compared after clamping and rounding, so a drag that stays within the same whole
            // number is silent.
            var before = mValue;
            SetValueWithoutNotify(value);
            if (mValue != before)
                OnValueChanged.Invoke(mValue);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, mValue);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float value)
    {
        // NaN must not be stored: it differs even from itself, so each later assignment would
        // notify.
        value = float.IsNaN(value) ? MinValue : Maths.Clamp(value, MinValue, MaxValue);
        // MathF.Round takes halves to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        mValue = WholeNumbers ? MathF.Round(value) : value;
        Fill?.SpanAnchors(Axis, 0, NormalizedValue);
        Handle?.SpanAnchors(Axis, NormalizedValue, NormalizedValue);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnPotentialDrag(PointerEvent pointer) => pointer.UsesDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        // The share is measured on the handle's parent, so without a handle the pointer changes
        // nothing.
        if (pointer.IsPrimary && IsInteractable && Handle?.Parent is RectTransform track)
            NormalizedValue = track.ShareAt(pointer, Axis);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetValueWithoutNotify(mValue);
    }

    protected override void Update()
    {
        if (!HasKeyboardFocus || !IsInteractable)
            return;
        // A twentieth of the range: 10 for a range of 0 to 200.
        var step = WholeNumbers ? 1 : (MaxValue - MinValue) * KeyStep;
        foreach (var input in Input.Events)
        {
            if (input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat)
                Value += input.Key switch
                {
                    Key.Right or Key.Up => step,
                    Key.Left or Key.Down => -step,
                    _ => 0,
                };
        }
    }
}
