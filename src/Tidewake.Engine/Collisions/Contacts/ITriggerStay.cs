namespace Tidewake.Engine.Collisions;

/// <summary>Told in each further physics step of a trigger overlap.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
