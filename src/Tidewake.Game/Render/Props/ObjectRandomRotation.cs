/*
 * Start may draw a random turn for each axis, and FixedUpdate then adds that turn at each physics
 * step.
 */
namespace Tidewake.Game.Render;

/// <summary>Spins its object about its own axes.</summary>
public class ObjectRandomRotation : Component
{
    /// <summary>Degrees for each fixed step.</summary>
    public Vector3 RotateVec;
    public int min;
    public int max = 5;
    public bool RandRotate = true;

    protected override void Start()
    {
        // Overwrites any RotateVec set beforehand; clear RandRotate to keep it.
        if (RandRotate)
            RotateVec = new Vector3(
                SharedRandom.Range(min, max),
                SharedRandom.Range(min, max),
                SharedRandom.Range(min, max)
            );
    }

    /// <summary>
    /// Normalizing stops rounding errors from building up over many multiplications.
    /// </summary>
    protected override void FixedUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Quaternion.Euler(RotateVec.X, RotateVec.Y, RotateVec.Z)
        );
}
