namespace Tidewake.Engine.Collisions;

/// <summary>Told in each further physics step of a contact.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}
