namespace Tidewake.Engine.Collisions;

/// <summary>Told when a trigger overlap has ended, also because the other collider was disabled or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
