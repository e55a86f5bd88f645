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

    private static readonly int sKind = TouchKinds.Next();

    // The lists are lent and given back empty, so that no listener outlives its object in them. Most objects have
    // none of a kind, and that is remembered until their components change, rather than searched at every step.
    private static void Tell(SceneObject receiver, in Collision collision, Action<T, Collision> call)
    {
        if (
            receiver != null
            && receiver.ActiveInHierarchy
            && receiver.Hears(sKind, static found => found.GetComponent<T>() != null)
        )
            Listeners<T>.Notify(receiver, collision, call);
    }
}

/// <summary>Gives each kind of touch listener its own bit.</summary>
internal static class TouchKinds
{
    private static int sCount;

    public static int Next() => 1 << Interlocked.Increment(ref sCount) - 1;
}
