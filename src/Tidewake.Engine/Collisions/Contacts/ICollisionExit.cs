namespace Tidewake.Engine.Collisions;

/// <summary>Told when a contact has ended, also because the other collider was disabled or destroyed.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
