namespace Tidewake.Engine.Collisions;

/// <summary>Calls the components of both sides of a touch: those beside each collider, and those beside its body.</summary>
internal static class TouchListeners<T>
    where T : class
{
    public static void Tell(in Touch touch, Action<T, Collision> call)
    {
        var contact = touch.Contact.GetValueOrDefault();
        Tell(touch.A, new(touch.B, contact), call);
        Tell(touch.B, new(touch.A, contact with { Normal = -contact.Normal }), call);
    }

    private static void Tell(Collider collider, in Collision collision, Action<T, Collision> call)
    {
        var body = collider.Step.Body;
        Tell(collider.SceneObject, collision, call);
        if (body is not null && !ReferenceEquals(body.SceneObject, collider.SceneObject))
            Tell(body.SceneObject, collision, call);
    }

    // The lists are lent and given back empty, so that no listener outlives its object in them.
    private static void Tell(SceneObject receiver, in Collision collision, Action<T, Collision> call)
    {
        if (receiver != null && receiver.ActiveInHierarchy)
            Listeners<T>.Notify(receiver, collision, call);
    }
}
