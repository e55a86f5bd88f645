namespace Tidewake.Engine.Motion;

/// <summary>Keeps its object at the position and rotation of another without becoming its child.</summary>
public sealed class ParentConstraint : Component
{
    /// <summary>What is followed. Without one, or once it is destroyed, the object stays where it is.</summary>
    public Transform? Source;

    /// <summary>The share of the way to the source that is covered each frame.</summary>
    public float Weight = 1;

    protected override void LateUpdate()
    {
        if (Source == null)
            return;
        Transform.Position = Vector3.Lerp(Transform.Position, Source.Position, Weight);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Source.Rotation, Weight);
    }
}
