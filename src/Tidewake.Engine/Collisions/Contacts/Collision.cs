namespace Tidewake.Engine.Collisions;

/// <summary>A contact with another solid collider.</summary>
public readonly record struct Collision(Collider Collider, ContactPoint Contact)
{
    /// <summary>The other side's body, if it has one.</summary>
    public PhysicsBody? Body => Collider.Step.Body;

    /// <summary>The object of the other side's body, or else of its collider.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;
    public Transform Transform => SceneObject.Transform;
}
