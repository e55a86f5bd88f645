namespace Tidewake.Engine.UI;

/// <summary>
/// Routes the pointer and the keyboard to the objects of the canvases at the start of each frame. An event goes to the
/// nearest object, at or above the graphic under the pointer, that has an enabled handler for it.
/// </summary>
public static class EventSystem
{
    private static readonly List<Pointer> sPointers = [];
    private static readonly List<(int Id, Vector2 Position, bool IsDown)> sTouches = [];
    private static SceneObject? sSelected;
    private static bool sHasJoined;
    private static float sHoldAsked;
    private static float sHeldUntil = float.NegativeInfinity;
    private static Action? sGiveWay;

    static EventSystem() => JoinFrameLoop();

    /// <summary>While off, nothing is hit; presses that are under way still end.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>
    /// Lets the presses of the keys and the mouse's buttons go nowhere until so many seconds after the start of the next
    /// frame, about when what came up in this one is first seen. A box that comes up by itself asks it: a press made
    /// before a player could have seen it was meant for what lay under it, and lands on neither.
    /// </summary>
    public static void HoldPresses(float seconds) => sHoldAsked = MathF.Max(sHoldAsked, seconds);

    /// <summary>
    /// Lets the box that came up by itself in this frame give way to the first press of a mouse button that its hold
    /// takes: the box is taken back by <paramref name="withdraw"/>, which must hide it at once, and the press goes to
    /// what it was aimed at, as if the box had never come. A box that the player may do without, as a notice, asks it;
    /// one that he must read does not.
    /// </summary>
    public static void GiveWayToHeldPress(Action withdraw) => sGiveWay = withdraw;

    /// <summary>Whether a press made now would go nowhere.</summary>
    public static bool ArePressesHeld => sHoldAsked > 0 || Time.RealSinceStartup < sHeldUntil;

    /// <summary>The pixels that a press must move to become a drag.</summary>
    public static float DragThreshold { get; set; } = 8;

    /// <summary>The object with the keyboard focus.</summary>
    public static SceneObject? Selected => sSelected != null ? sSelected : null;

    /// <summary>The topmost graphic under the mouse.</summary>
    public static SceneObject? Hovered => Mouse.Event.Hovered;

    public static bool IsPointerOverUI => Hovered != null;

    /// <summary>
    /// The topmost graphic that lay under the mouse as a button of it last went down, as the press was routed at the
    /// start of the frame: what a click shut or opened since does not change it.
    /// </summary>
    public static SceneObject? PressedOver(Key button) =>
        button is >= Key.MouseLeft and <= Key.MouseMiddle ? PointerOf(button - Key.MouseLeft).Event.PressedOver : null;

    // The left, right and middle mouse buttons have the ids 0, 1 and 2.
    private static Pointer Mouse => PointerOf(0);

    public static void Select(SceneObject? target)
    {
        var previous = Selected;
        if (previous == target)
            return;
        sSelected = target;
        Send<IDeselectHandler>(previous, null!, static (handler, _) => handler.OnDeselect());
        if (sSelected == target)
            Send<ISelectHandler>(target, null!, static (handler, _) => handler.OnSelect());
    }

    /// <summary>Presses, moves or lifts a further finger in the next frame. Its id must be 3 or more.</summary>
    public static void Touch(int id, Vector2 position, bool isDown) => sTouches.Add((id, position, isDown));

    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        for (var i = Canvases.Layers.Count - 1; i >= 0; i--)
            if (Canvases.Layers[i].HitTest(point, null) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Whether a pointer at the middle of the object would reach the object.</summary>
    internal static bool IsUncovered(SceneObject target) =>
        target.Transform is RectTransform rect
        && HitTest(rect.ScreenRect.Center)?.Transform.IsChildOf(target.Transform) == true;

    /// <summary>Replaces the list's content by every such graphic, topmost first.</summary>
    public static void HitTestAll(Vector2 point, List<Graphic> results)
    {
        results.Clear();
        for (var i = Canvases.Layers.Count - 1; i >= 0; i--)
            Canvases.Layers[i].HitTest(point, results);
    }

    /// <summary>The nearest object at or above this one with an enabled handler of the kind.</summary>
    public static SceneObject? FindHandler<THandler>(SceneObject? start)
    {
        for (var level = start != null ? start.Transform : null; level is not null; level = level.Parent)
        {
            var components = level.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is { IsActiveAndEnabled: true } and THandler)
                    return level.SceneObject;
        }
        return null;
    }

    /// <summary>Calls every enabled handler of the kind on one object.</summary>
    public static void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        if (target == null)
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsActiveAndEnabled: true } and THandler handler))
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }

    /// <summary>Sends to the nearest object with such a handler, and returns that object.</summary>
    public static SceneObject? Bubble<THandler>(
        SceneObject? start,
        PointerEvent pointer,
        Action<THandler, PointerEvent> call
    )
    {
        var target = FindHandler<THandler>(start);
        Send(target, pointer, call);
        return target;
    }

    internal static void JoinFrameLoop()
    {
        if (sHasJoined)
            return;
        sHasJoined = true;
        FrameLoop.Add(FramePhase.Input, Route);
        FrameLoop.Resetting += Reset;
    }

    private static void Route()
    {
        // What went with its scene is forgotten at once, so that it holds nothing of that scene alive.
        if (sSelected is { IsDestroyed: true })
            sSelected = null;
        else if (sSelected is { ActiveInHierarchy: false })
            Select(null);
        foreach (var pointer in sPointers)
            pointer.ForgetDestroyed();
        // A box may give way only within its own hold: once the player can have seen it, a press is meant for it.
        if (sHoldAsked <= 0 && Time.RealSinceStartup >= sHeldUntil)
            sGiveWay = null;
        if (sHoldAsked > 0)
            (sHeldUntil, sHoldAsked) = (MathF.Max(sHeldUntil, Time.RealSinceStartup + sHoldAsked), 0);
        foreach (var input in Input.Events)
        {
            using var happening = Input.Handling(input);
            Route(input);
        }
        MoveMouse(Input.PointerPosition, Input.IsPointerCaptured);
        for (var i = 0; i < sTouches.Count; i++)
            PointerOf(sTouches[i].Id).Touch(sTouches[i].Position, sTouches[i].IsDown);
        sTouches.Clear();
    }

    private static void Route(InputEvent input)
    {
        var button = input.Key is >= Key.MouseLeft and <= Key.MouseMiddle ? PointerOf(input.Key - Key.MouseLeft) : null;
        if (button is not null || input.Kind == InputEventKind.Wheel)
        {
            MoveMouse(input.Position, input.IsPointerCaptured);
            button?.MoveTo(input.Position, input.IsPointerCaptured);
        }
        if (
            input.Kind == InputEventKind.KeyDown
            && input.At < sHeldUntil
            && button is not null
            && sGiveWay is { } withdraw
        )
        {
            (sGiveWay, sHeldUntil) = (null, float.NegativeInfinity);
            withdraw();
            FrameLog.Note("press given way to");
            button.MoveTo(input.Position, input.IsPointerCaptured);
        }
        else if (input.Kind == InputEventKind.KeyDown && input.At < sHeldUntil)
        {
            // Neither the pointer's handlers nor whoever asks for the key in this frame see it; its release then finds
            // nothing pressed.
            Input.Consume(input.Key);
            FrameLog.Note("press held");
            return;
        }
        switch (input.Kind)
        {
            case InputEventKind.KeyDown when button is not null:
                button.Press();
                break;
            case InputEventKind.KeyUp when button is not null:
                button.Release();
                break;
            case InputEventKind.Wheel:
                Mouse.Scroll(input.Delta);
                break;
            // A veil or a box over the focused control takes the keyboard from it, as it takes the pointer.
            case InputEventKind.KeyDown
                when input.Key is Key.Enter or Key.KeypadEnter
                    && Enabled
                    && Selected is { } focused
                    && IsUncovered(focused):
                Send<ISubmitHandler>(Selected, null!, static (handler, _) => handler.OnSubmit());
                break;
        }
    }

    private static void MoveMouse(Vector2 position, bool isCaptured)
    {
        Mouse.MoveTo(position, isCaptured);
        for (var id = 1; id <= 2; id++)
            if (PointerOf(id) is { Event.IsDown: true } button)
                button.MoveTo(position, isCaptured);
    }

    private static Pointer PointerOf(int id)
    {
        foreach (var pointer in sPointers)
            if (pointer.Event.PointerId == id)
                return pointer;
        sPointers.Add(new Pointer(new PointerEvent { PointerId = id, IsPrimary = id is not (1 or 2) }));
        return sPointers[^1];
    }

    private static void Reset()
    {
        sPointers.Clear();
        sTouches.Clear();
        (sSelected, Enabled) = (null, true);
        (sHoldAsked, sHeldUntil, sGiveWay) = (0, float.NegativeInfinity, null);
        Gestures.Reset();
    }
}
