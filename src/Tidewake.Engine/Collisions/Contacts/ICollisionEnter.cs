namespace Tidewake.Engine.Collisions;

/// <summary>Told when its solid collider, or one of its body's, begins to touch another. One of the two must have a body that is not kinematic.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}
