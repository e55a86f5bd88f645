namespace Tidewake.Engine.UI;

/// <summary>The state of one finger or mouse button. The same object is handed out for as long as it is down.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; }

    /// <summary>A finger or the left mouse button.</summary>
    public bool IsPrimary { get; init; } = true;

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>In notches; y is positive away from the player.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>2 for the second press of a double click.</summary>
    public int ClickCount { get; set; }

    /// <summary>The camera of the canvas that was pressed, or else is hovered; null for an overlay.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public SceneObject? Hovered { get; set; }

    /// <summary>
    /// The topmost graphic that lay under the pointer as its button last went down, null where none did; kept after the
    /// release, and through the frame of the press also where a click destroys it, so that a handler that reads it
    /// later in that frame still knows what the press began on. A destroyed graphic is let go at the next frame.
    /// </summary>
    public SceneObject? PressedOver { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that gets the drag. A handler may pass it on by setting this.</summary>
    public SceneObject? Dragged { get; set; }
    public bool IsDown { get; internal set; }
    public bool IsDragging { get; set; }

    /// <summary>Cleared by a handler that wants no click to follow the press.</summary>
    public bool CanClick { get; set; }

    /// <summary>Cleared in <see cref="IPotentialDragHandler"/> for a drag that starts with the first pixel.</summary>
    public bool UsesDragThreshold { get; set; }
}
