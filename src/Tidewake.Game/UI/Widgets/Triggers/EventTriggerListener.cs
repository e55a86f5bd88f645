/*
 * Turns the event interfaces of one object into delegates, so that other code can react without
 * being a handler itself. Get finds or adds the listener, and callers then attach their callbacks
 * to its fields. Click, down, up, enter and exit go through Relay, which stores the event and then
 * calls back; drag and drop do the same with delegates of their own. Selection carries no pointer
 * event.
 */
namespace Tidewake.Game.UI;

/// <summary>Relays its object's pointer events to callbacks. Like any control, it keeps them from the objects above.</summary>
public class EventTriggerListener
    : Component,
        IPointerClickHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        ISelectHandler,
        IDragHandler,
        IDropHandler
{
    public VoidDelegate? onClick;

    /// <summary>Given the object under the pointer, as is <see cref="onUp"/>.</summary>
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VectorDelegate? onDrag;
    public ObjectDelegate? onDrop;

    public delegate void VoidDelegate(SceneObject target);
    public delegate void VectorDelegate(SceneObject target, Vector2 delta);
    public delegate void ObjectDelegate(SceneObject target, SceneObject? dropped);

    /// <summary>
    /// The latest pointer event, stored before the callback runs so that the callback can read more
    /// than its arguments tell. It stays set after the event is over.
    /// </summary>
    public PointerEvent? CurrentPointerEventData { get; private set; }

    public static EventTriggerListener Get(SceneObject target) => target.GetOrAddComponent<EventTriggerListener>();

    public void OnPointerClick(PointerEvent pointer) => Relay(pointer, onClick, SceneObject);

    public void OnPointerDown(PointerEvent pointer) => Relay(pointer, onDown, pointer.Hovered);

    public void OnPointerUp(PointerEvent pointer) => Relay(pointer, onUp, pointer.Hovered);

    public void OnPointerEnter(PointerEvent pointer) => Relay(pointer, onEnter, SceneObject);

    public void OnPointerExit(PointerEvent pointer) => Relay(pointer, onExit, SceneObject);

    public void OnSelect() => onSelect?.Invoke(SceneObject);

    public void OnDrag(PointerEvent pointer)
    {
        CurrentPointerEventData = pointer;
        // The object being dragged is passed when the event names one, otherwise the listener's
        // own.
        if (onDrag != null)
            onDrag(pointer.Dragged ?? SceneObject, pointer.Delta);
    }

    public void OnDrop(PointerEvent pointer)
    {
        CurrentPointerEventData = pointer;
        onDrop?.Invoke(SceneObject, pointer.Dragged);
    }

    protected override void Update()
    {
        // Called on every frame while the object stays selected, unlike onSelect. The null check
        // comes first, so a listener without this callback skips the selection lookup.
        if (onUpdateSelect != null && EventSystem.Selected == SceneObject)
            onUpdateSelect(SceneObject);
    }

    /// <summary>
    /// A down or up with nothing hovered brings a null target; the listener's own object then takes
    /// its place, so callbacks need no null check.
    /// </summary>
    private void Relay(PointerEvent pointer, VoidDelegate? callback, SceneObject? target)
    {
        CurrentPointerEventData = pointer;
        callback?.Invoke(target ?? SceneObject);
    }
}
