/*
 * Attaches press and release callbacks to scene objects.
 */
namespace Tidewake.Game.UI;

public partial class EventTriggerListener : Component
{
    /// <summary>
    /// A plain delegate field: assigning with = replaces earlier handlers, += keeps them.
    /// </summary>
    public VoidDelegate? onDown;
    public VoidDelegate? onUp;

    public delegate void VoidDelegate(SceneObject target);

    /// <summary>
    /// Reuses a listener already on the target.
    /// </summary>
    public static EventTriggerListener Get(SceneObject target) => target.GetOrAddComponent<EventTriggerListener>();
}
