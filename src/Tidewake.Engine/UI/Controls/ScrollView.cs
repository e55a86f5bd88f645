/*
 * Turns drags, wheel notches, scroll bars and set positions into one Offset, measured from the
 * content's top left, whose setter moves the content. The pointer handlers store a grip, a wheel
 * distance still to go or a handover to the outer view. Once a frame LateUpdate coasts, or
 * measures the speed of a drag, then updates the bars and reports a change. The last reported
 * offset and range serve the next frame, for the drag's speed and to notice a resize.
 */
namespace Tidewake.Engine.UI;

/// <summary>
/// Moves <see cref="Content"/> behind <see cref="Viewport"/>, its parent, by wheel, drag and scroll bar. A drag across
/// its direction, and a wheel that it has no room for, go to the scroll view around it.
/// </summary>
public class ScrollView
    : UIComponent,
        IPotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    private const float WheelGlideRate = 18;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.3f;
    private const float RestSpeed = 4;

    public RectTransform Content = null!;
    public RectTransform Viewport = null!;
    public Scrollbar? HorizontalScrollbar;
    public Scrollbar? VerticalScrollbar;
    public bool Horizontal;
    public bool Vertical = true;
    public bool Inertia = true;

    /// <summary>Whether a drag may pull the content past its ends, to spring back.</summary>
    public bool IsElastic = true;

    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    public float DecelerationRate = 0.06f;

    /// <summary>Canvas units for a notch of the wheel.</summary>
    public float WheelStep = 120;

    private Vector2 mGripPoint;
    private Vector2 mGripOffset;
    /// <summary>
    /// The wheel distance not yet travelled; Coast pays it out over the next frames.
    /// </summary>
    private Vector2 mWheelLeft;
    private (Vector2 Offset, Vector2 Range) mReported;
    /// <summary>
    /// Set while the view itself writes to a bar, so that the bar's signal is not taken for the
    /// user's.
    /// </summary>
    private bool mIsMovingBars;

    /// <summary>Carries <see cref="NormalizedPosition"/>, at the end of a frame in which the content moved or changed size.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Offset"/> changes, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the content can move.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, ContentSize - Viewport.Size);

    /// <summary>How much of the content lies left of and above the viewport.</summary>
    public Vector2 Offset
    {
        get
        {
            // The content's top left corner in the viewport's space.
            var corner = Content.LocalPosition.XY + ContentSize * new Vector2(-Content.Pivot.X, 1 - Content.Pivot.Y);
            // Content smaller than the viewport rests where its pivot puts it, and that place has
            // to read as 0. With heights of 60 in 100 and a pivot in the middle, the corner lies
            // 20 below the top, and 40 * 0.5 makes up for it.
            var slack = Vector2.Max(Vector2.Zero, Viewport.Size - ContentSize);
            return new Vector2(
                Viewport.Rect.XMin - corner.X + slack.X * Content.Pivot.X,
                corner.Y - Viewport.Rect.YMax + slack.Y * (1 - Content.Pivot.Y)
            );
        }
        set
        {
            // An axis that is switched off is left out, and steps below a thousandth of a unit are
            // skipped, so that rounding does not move the content. A larger offset moves it left
            // and up.
            var step = (value - Offset) * Axes;
            if (step.LengthSquared() > 1e-6f)
                Content.AnchoredPosition += new Vector2(-step.X, step.Y);
        }
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => JumpTo(Axis.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => JumpTo(Axis.Vertical, 1 - value);
    }

    private Vector2 ContentSize => Content.Size * Content.LocalScale.XY;
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    /// <summary>
    /// Starts at the parent, or the view would find itself.
    /// </summary>
    private ScrollView? Outer => Transform.Parent?.GetComponentInParent<ScrollView>();

    public void StopMovement() => Velocity = mWheelLeft = Vector2.Zero;

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // The longer side of the travel picks the direction, a tie counting as vertical. Without
        // an active outer view, the drag stays here even across the direction.
        if (!(travel.X > travel.Y ? Horizontal : Vertical) && Outer is { IsActiveAndEnabled: true } outer)
        {
            // Redirects the pointer's drag to the outer view, which may pass it on in turn.
            pointer.Dragged = outer.SceneObject;
            outer.OnBeginDrag(pointer);
            return;
        }
        IsDragging = true;
        (mGripPoint, mGripOffset) = (Viewport.PointOf(pointer), Offset);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !pointer.IsPrimary)
            return;
        // Reckoned from the grip and not from the last event, so the content returns exactly when
        // the pointer does.
        var travel = Viewport.PointOf(pointer) - mGripPoint;
        var wanted = mGripOffset + new Vector2(-travel.X, travel.Y);
        // Past an end, 0.3 of the pull counts: a wanted offset of -50 gives -15, or 0 when the
        // view is not elastic.
        Offset = Vector2.Lerp(Limited(wanted), wanted, IsElastic ? OverdragShare : 0);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging &= !pointer.IsPrimary;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var notches = pointer.ScrollDelta;
        // A view that scrolls sideways alone takes the ordinary wheel as well.
        var turn = Vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0);
        var goal = Offset + mWheelLeft;
        // Counts from where the glide will end and keeps what fits. With a range of 300 and an
        // offset of 250, a notch of 120 yields 50, and the next one yields 0 and goes to the outer
        // view.
        var step = Limited(goal + turn * Axes * WheelStep) - Limited(goal);
        if (step.Length() < 0.5f && Outer is { IsActiveAndEnabled: true } outer)
            outer.OnScroll(pointer);
        Velocity = Vector2.Zero;
        mWheelLeft += step;
    }

    protected override void Awake()
    {
        HorizontalScrollbar?.OnValueChanged.AddListener(value => FollowBar(Axis.Horizontal, value));
        // The bar reads 1 at the top, where the share of the offset is 0.
        VerticalScrollbar?.OnValueChanged.AddListener(value => FollowBar(Axis.Vertical, 1 - value));
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (!IsDragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Offset - mReported.Offset) / seconds, Math.Min(1, seconds * 20));

        ShowBar(HorizontalScrollbar, Axis.Horizontal, HorizontalNormalizedPosition);
        ShowBar(VerticalScrollbar, Axis.Vertical, VerticalNormalizedPosition);
        // Comes after the speed was measured against the old value, and after the bars, so that
        // listeners find them up to date.
        if (Change(ref mReported, (Offset, Range)))
            OnValueChanged.Invoke(NormalizedPosition);
    }

    private void Coast(float seconds)
    {
        // Covers the same share of the rest in equal times at any frame rate, about a quarter in
        // 1/60 s; the last unit goes at once, so the glide ends.
        var glide = mWheelLeft.Length() < 1 ? mWheelLeft : mWheelLeft * (1 - MathF.Exp(-WheelGlideRate * seconds));
        mWheelLeft -= glide;
        Velocity = Inertia && Velocity.Length() > RestSpeed ? Velocity * MathF.Pow(DecelerationRate, seconds) : default;

        var offset = Offset + glide + Velocity * seconds;
        var excess = (offset - Limited(offset)) * Axes;
        // The share of the overshoot that outlasts this frame, about 0.79 at 1/60 s, so 10 units
        // past an end become 7.9. It is 0, a snap to the end, when the view is not elastic, when
        // half a unit or less is left, or when the range has just changed.
        var kept =
            IsElastic && excess.Length() > 0.5f && Range == mReported.Range ? MathF.Exp(-SpringRate * seconds) : 0;
        // A fling loses speed faster than distance past an end, and stops dead on a snap.
        if (excess != Vector2.Zero)
            Velocity *= kept * kept;
        Offset = offset - excess * (1 - kept);
    }

    private Vector2 Limited(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void JumpTo(Axis axis, float share)
    {
        // The range must take in content changed just now, and a glide still under way would carry
        // the view off again.
        Canvases.UpdateLayout();
        StopMovement();
        var offset = Offset;
        // Clamping does not catch NaN, which goes to the start.
        offset[(int)axis] = float.IsNaN(share) ? 0 : Maths.Clamp01(share) * Range[(int)axis];
        Offset = offset;
    }

    private void FollowBar(Axis axis, float share)
    {
        if (!mIsMovingBars)
            JumpTo(axis, share);
    }

    private void ShowBar(Scrollbar? bar, Axis axis, float value)
    {
        if (bar == null)
            return;
        bar.SceneObject.SetActive(Range[(int)axis] > 1);
        // The floor of 1 keeps empty content from dividing by zero.
        bar.Size = Viewport.Size[(int)axis] / Math.Max(1, ContentSize[(int)axis]);
        // Without the flag, the bar's own signal would come back through FollowBar and JumpTo and
        // stop a fling; the finally clears it even if a listener throws.
        mIsMovingBars = true;
        try
        {
            bar.Value = value;
        }
        finally
        {
            mIsMovingBars = false;
        }
    }
}
