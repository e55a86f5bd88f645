namespace Tidewake.Engine.Collisions;

/// <summary>Told when its collider, or one of its body's, begins to overlap another and either is a trigger. One of the two must have a body or have moved.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
