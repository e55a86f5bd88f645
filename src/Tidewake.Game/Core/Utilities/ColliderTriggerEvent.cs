/*
 * Passes the engine's trigger callbacks to the subscribers, along with the object that owns this
 * component. Without subscribers a contact does nothing.
 */
namespace Tidewake.Game.Core;

/// <summary>Turns its object's trigger contacts into events.</summary>
public class ColliderTriggerEvent : Component, ITriggerEnter, ITriggerExit
{
    public delegate void ColliderEvent(SceneObject own, Collider other);

    public event ColliderEvent? onTriggerEnter;
    public event ColliderEvent? onTriggerExit;

    /// <summary>
    /// Callers that ask for the same object share one component and its events.
    /// </summary>
    public static ColliderTriggerEvent Get(SceneObject target) => target.GetOrAddComponent<ColliderTriggerEvent>();

    public void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(SceneObject, other);

    public void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(SceneObject, other);
}
