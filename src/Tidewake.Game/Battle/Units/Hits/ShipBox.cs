namespace Tidewake.Game.Battle;

/// <summary>A box that marks a part of a hull. It is geometry only, and answers also while inactive.</summary>
public abstract class ShipBox : ShipComponent
{
    /// <summary>The object's own box collider unless another is given.</summary>
    public BoxCollider? Box;

    protected BoxCollider Shape => Box ??= GetComponent<BoxCollider>()!;

    /// <summary>A point on a face is outside.</summary>
    protected bool Encloses(Vector3 point)
    {
        var offset = Vector3.Abs(Shape.Transform.InverseTransformPoint(point) - Shape.Center);
        return Vector3.LessThanAll(offset, Shape.Size / 2);
    }
}
