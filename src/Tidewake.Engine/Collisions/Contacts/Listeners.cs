/*
 * Hands one touch to the components of type T on both colliders' objects and, where a collider's
 * body sits on another object, on that one too. The Tell overloads work down from touch to
 * collider to object, and side B gets the contact with its normal reversed.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>Calls the components of both sides of a touch: those beside each collider, and those beside its body.</summary>
internal static class Listeners<T>
    where T : class
{
    private static readonly List<T> sFound = [];

    public static void Tell(in Touch touch, Action<T, Collision> call)
    {
        var contact = touch.Contact.GetValueOrDefault();
        Tell(touch.A, new(touch.B, contact), call);
        Tell(touch.B, new(touch.A, contact with { Normal = -contact.Normal }), call);
    }

    private static void Tell(Collider collider, in Collision collision, Action<T, Collision> call)
    {
        // Read before any listener runs, since a listener may change the collider.
        var body = collider.Step.Body;
        Tell(collider.SceneObject, collision, call);
        if (body is not null && !ReferenceEquals(body.SceneObject, collider.SceneObject))
            Tell(body.SceneObject, collision, call);
    }

    private static void Tell(SceneObject receiver, in Collision collision, Action<T, Collision> call)
    {
        if (receiver == null || !receiver.ActiveInHierarchy)
            return;
        sFound.Clear();
        receiver.GetComponents(sFound);
        foreach (var listener in sFound)
        {
            // An exception is logged here, so that the listeners after the one that threw are
            // still told.
            try
            {
                call(listener, collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
