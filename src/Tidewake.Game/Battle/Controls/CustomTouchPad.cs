namespace Tidewake.Game.Battle;

/// <summary>The screen behind the controls: one finger dragged on it turns the camera, and a pinch zooms.</summary>
public class CustomTouchPad : MonoSingleton<CustomTouchPad>, IPointerDownHandler
{
    /// <summary>Pixels in one frame beyond which a movement is a jump, not a drag.</summary>
    private const float MAX_DELTA_MOVE = 200;

    public Graphic TouchPad = null!;
    public bool EnableZoom;
    public float ZoomSpeed = 0.05f;

    /// <summary>In HUD units.</summary>
    public Action<Vector2>? OnTouchMoveListener;
    public Action? OnTouchStartListener;
    public Action? OnTouchEndListener;
    public Action<float>? OnZoomListener;

    private bool mIsFingerDown;
    private PointerEvent? mFinger;
    private Vector2 mLastTouchPosition;
    private bool mIsPinching;

    public bool PitchEnabled { get; set; } = true;
    public bool IsTouched => mIsFingerDown;

    /// <summary>Where the current touch began, in pixels.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>The left mouse button, held down on the pad, drags it as a finger would.</summary>
    public bool IsDraggedByMouse => mFinger is { PointerId: 0, IsDown: true };

    /// <summary>How far the mouse's drag has come from where it pressed, in pixels.</summary>
    public float MouseDragDistance => IsDraggedByMouse ? Vector2.Distance(mFinger!.Position, PressPosition) : 0;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            OnTouchDown(pointer);
    }

    public void OnTouchDown(PointerEvent pointer)
    {
        StartTouch(pointer.Position);
        mFinger = pointer;
    }

    /// <summary>A touch that no pointer backs: whoever starts it also drags and stops it.</summary>
    public void StartTouch(Vector2 position)
    {
        (mIsFingerDown, mFinger) = (true, null);
        PressPosition = mLastTouchPosition = position;
        OnTouchStartListener?.Invoke();
    }

    /// <summary>
    /// A frame's movement of the finger or the mouse, in screen pixels, drags the pad unless it is a jump (200 pixels or
    /// more on either axis) or no movement at all.
    /// </summary>
    public void DragBy(Vector2 pixels)
    {
        if (pixels != Vector2.Zero && MathF.Abs(pixels.X) < MAX_DELTA_MOVE && MathF.Abs(pixels.Y) < MAX_DELTA_MOVE)
            Drag(pixels * CurrentHud.Resolution / Screen.Size);
    }

    /// <param name="move">In HUD units.</param>
    public void Drag(Vector2 move)
    {
        if (!mIsPinching)
            OnTouchMoveListener?.Invoke(PitchEnabled ? move : move with { Y = 0 });
        mIsPinching = false;
    }

    public void StopTouch()
    {
        Reset();
        OnTouchEndListener?.Invoke();
    }

    public void Reset() => (mIsFingerDown, mFinger) = (false, null);

    public void PinchIn(Gesture gesture) => Zoom(-gesture.PinchDelta);

    public void PinchOut(Gesture gesture) => Zoom(gesture.PinchDelta);

    protected override void OnEnable()
    {
        Reset();
        Gestures.PinchedIn += PinchIn;
        Gestures.PinchedOut += PinchOut;
    }

    protected override void OnDisable()
    {
        Gestures.PinchedIn -= PinchIn;
        Gestures.PinchedOut -= PinchOut;
    }

    protected override void Update()
    {
        if (mFinger is null)
            return;
        if (!mFinger.IsDown)
        {
            StopTouch();
            return;
        }
        var pixels = mFinger.Position - mLastTouchPosition;
        mLastTouchPosition = mFinger.Position;
        DragBy(pixels);
    }

    private void Zoom(float pixels)
    {
        if (!EnableZoom)
            return;
        OnZoomListener?.Invoke(pixels * ZoomSpeed);
        mIsPinching = true;
    }

    private Node Layout() => Area().With<HitArea>().Bind(out TouchPad);
}
