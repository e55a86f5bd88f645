/*
 * Keeps one PointerEvent up to date and sends it to the handlers on the objects concerned. MoveTo
 * has to come before Press, Release or Scroll, since these act on the object that it found under
 * the pointer. Press picks the receivers of the press, click and drag once, and they hold until
 * the release, wherever the pointer goes. Handlers get the live state and can steer what follows
 * through CanClick, UsesDragThreshold and Dragged. Gestures hears of each step after the objects
 * have.
 */
namespace Tidewake.Engine.UI;

/// <summary>Turns the moves and presses of one finger or mouse button into events.</summary>
internal sealed class Pointer(PointerEvent state)
{
    private const float DoubleClickSeconds = 0.3f;

    // Outermost first.
    private readonly List<SceneObject> mEntered = [];
    /// <summary>
    /// Held apart from the event's Pressed, which may be another object: a child can take the press
    /// while its parent takes the click.
    /// </summary>
    private SceneObject? mClickTarget;
    private SceneObject? mLastPressed;
    private float mLastPressTime;

    public PointerEvent Event => state;

    /// <summary>
    /// Lets go of the objects that went with their scene, so that a press or hover of the last frame holds nothing of
    /// that scene alive. A press under way ends without them.
    /// </summary>
    public void ForgetDestroyed()
    {
        if (mLastPressed is { IsDestroyed: true })
            mLastPressed = null;
        if (mClickTarget is { IsDestroyed: true })
            mClickTarget = null;
        // These leave without an exit event.
        mEntered.RemoveAll(static entered => entered.IsDestroyed);
        if (state.Hovered is { IsDestroyed: true })
            state.Hovered = null;
        if (state.Pressed is { IsDestroyed: true })
            state.Pressed = null;
        if (state.PressedOver is { IsDestroyed: true })
            state.PressedOver = null;
        if (state.Dragged is { IsDestroyed: true })
            state.Dragged = null;
        if (state.Camera is { IsDestroyed: true })
            state.Camera = null;
    }

    public void Touch(Vector2 position, bool isDown)
    {
        MoveTo(position, Input.IsPointerCaptured);
        if (isDown && !state.IsDown)
            Press();
        else if (!isDown)
        {
            // Released before the hover is cleared, so that the click and the drop still find the
            // object under the finger.
            Release();
            Hover(null);
        }
    }

    /// <param name="isCaptured">Whether the pointer was captured as it moved: a captured pointer points at nothing.</param>
    public void MoveTo(Vector2 position, bool isCaptured)
    {
        (state.Delta, state.Position) = (position - state.Position, position);
        var hit = EventSystem.Enabled && !isCaptured ? EventSystem.HitTest(position) : null;
        // Frozen during a press, so that a drag keeps the camera it began with while passing over
        // other canvases.
        if (!state.IsDown)
            state.Camera = hit?.Canvas?.EventCamera;
        Hover(hit?.SceneObject);
        if (!state.IsDown || state.Delta == Vector2.Zero)
            return;
        Drag();
        Gestures.Move(state);
    }

    public void Press()
    {
        var hit = state.Hovered;
        (state.IsDown, state.CanClick, state.IsDragging, state.UsesDragThreshold) = (true, true, false, true);
        (state.PressPosition, state.Delta) = (state.Position, Vector2.Zero);
        state.PressedOver = hit;
        if (state.IsPrimary)
            EventSystem.Select(EventSystem.FindHandler<ISelectHandler>(hit));

        mClickTarget = EventSystem.FindHandler<IPointerClickHandler>(hit);
        // An object that only takes clicks or releases still counts as pressed, so that it is told
        // of the release and its clicks are counted.
        state.Pressed = EventSystem.FindHandler<IPointerDownHandler>(hit)
            ?? mClickTarget
            ?? EventSystem.FindHandler<IPointerUpHandler>(hit);
        state.Dragged = EventSystem.FindHandler<IDragHandler>(hit);
        // Clicks are told apart by when they were made: a slow frame holds several, and two frames may lie apart by more
        // than the clicks that they handle.
        var at = Input.HappenedAt;
        var isRepeat = state.Pressed == mLastPressed && at - mLastPressTime < DoubleClickSeconds;
        // Each press is compared with the one before it: presses on one object at 1.0, 1.2 and 1.4
        // seconds count 1, 2 and 3, and one at 1.8 starts again at 1.
        state.ClickCount = isRepeat ? state.ClickCount + 1 : 1;
        (mLastPressed, mLastPressTime) = (state.Pressed, at);
        EventSystem.Send<IPointerDownHandler>(state.Pressed, state, static (handler, e) => handler.OnPointerDown(e));
        EventSystem.Send<IPotentialDragHandler>(state.Dragged, state, static (handler, e) =>
            handler.OnPotentialDrag(e)
        );
        Gestures.Press(state);
    }

    public void Release()
    {
        if (!state.IsDown)
            return;
        // Worked out before any handler runs, as a handler may change what is hovered. CanClick is
        // read only afterwards, so OnPointerUp can still call off the click.
        var isOverTarget =
            mClickTarget != null && mClickTarget == EventSystem.FindHandler<IPointerClickHandler>(state.Hovered);
        LetGo();
        if (state.CanClick && isOverTarget)
            EventSystem.Send<IPointerClickHandler>(mClickTarget, state, static (handler, e) =>
                handler.OnPointerClick(e)
            );
        if (state.IsDragging)
        {
            EventSystem.Bubble<IDropHandler>(state.Hovered, state, static (handler, e) => handler.OnDrop(e));
            EventSystem.Send<IEndDragHandler>(state.Dragged, state, static (handler, e) => handler.OnEndDrag(e));
        }
        (state.IsDown, state.IsDragging, state.Pressed, state.Dragged) = (false, false, null, null);
        Gestures.Release(state);
    }

    public void Scroll(Vector2 notches)
    {
        state.ScrollDelta = notches;
        // Null means that no object took the scroll, and only then does the wheel count as a
        // pinch.
        if (
            EventSystem.Bubble<IScrollHandler>(state.Hovered, state, static (handler, e) => handler.OnScroll(e)) is null
        )
            Gestures.Turn(state, notches.Y);
        state.ScrollDelta = Vector2.Zero;
    }

    private void LetGo() =>
        EventSystem.Send<IPointerUpHandler>(state.Pressed, state, static (handler, e) => handler.OnPointerUp(e));

    private void Drag()
    {
        if (state.Dragged == null)
            return;
        if (!state.IsDragging)
        {
            // Measured from the press and not from the last move, so that a slow drag also gets
            // there.
            if (
                state.UsesDragThreshold
                && Vector2.Distance(state.Position, state.PressPosition) < EventSystem.DragThreshold
            )
                return;
            state.IsDragging = true;
            EventSystem.Send<IBeginDragHandler>(state.Dragged, state, static (handler, e) => handler.OnBeginDrag(e));
            // When a list takes over a drag begun on its button, the button gets its release now
            // and no click later. Where one object has both roles, the click stays possible after
            // the drag.
            if (state.Pressed != state.Dragged)
            {
                LetGo();
                (state.Pressed, state.CanClick) = (null, false);
            }
        }
        // Dragged is read afresh, so an object that OnBeginDrag passed the drag to gets this very
        // move.
        EventSystem.Send<IDragHandler>(state.Dragged, state, static (handler, e) => handler.OnDrag(e));
    }

    private void Hover(SceneObject? target)
    {
        if (ReferenceEquals(target, state.Hovered))
            return;
        state.Hovered = target;
        // Other mouse buttons keep their own Hovered but send no enter or exit.
        if (!state.IsPrimary)
            return;
        // Leaves from the innermost outwards until an object that holds the target remains. From C
        // in A/B/C to D in A/D, C and B are left, A stays and D is entered; a null target leaves
        // them all.
        while (mEntered.Count > 0 && target?.Transform.IsChildOf(mEntered[^1].Transform) != true)
        {
            var left = mEntered[^1];
            mEntered.RemoveAt(mEntered.Count - 1);
            EventSystem.Send<IPointerExitHandler>(left, state, static (handler, e) => handler.OnPointerExit(e));
        }
        Enter(target?.Transform);
    }

    private void Enter(Transform? level)
    {
        if (level is null || (mEntered.Count > 0 && ReferenceEquals(level.SceneObject, mEntered[^1])))
            return;
        // Climbs first to the innermost object already entered, or past the root, so that parents
        // are entered before their children.
        Enter(level.Parent);
        mEntered.Add(level.SceneObject);
        EventSystem.Send<IPointerEnterHandler>(level.SceneObject, state, static (handler, e) =>
            handler.OnPointerEnter(e)
        );
    }
}
