namespace Tidewake.Engine.Collisions;

/// <summary>
/// Makes the solid colliders of its object and those below it one thing with a mass, which others push aside on the
/// sea's plane. Nothing falls, and contacts turn nothing.
/// </summary>
public sealed class PhysicsBody : Component
{
    public float Mass = 1;

    /// <summary>A kinematic body pushes others and is not moved by them, nor by forces or its velocity.</summary>
    public bool IsKinematic;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag;

    private (Vector3 Wanted, Vector3 Before)? mPosition;
    private (Quaternion Wanted, Quaternion Before)? mRotation;
    private Vector3 mForce;

    public Vector3 Velocity { get; set; }

    /// <summary>What is set here reaches the transform at the next physics step, unless the transform is moved first.</summary>
    public Vector3 Position
    {
        get => mPosition is var (wanted, before) && before == Transform.Position ? wanted : Transform.Position;
        set => mPosition = (value, Transform.Position);
    }

    /// <summary>What is set here reaches the transform at the next physics step, unless the transform is turned first.</summary>
    public Quaternion Rotation
    {
        get => mRotation is var (wanted, before) && before == Transform.Rotation ? wanted : Transform.Rotation;
        set => mRotation = (value, Transform.Rotation);
    }

    /// <summary>Rises whenever a body may have come, gone or been switched, so that colliders look for theirs again.</summary>
    internal static int Generation { get; private set; }

    internal float InverseMass => IsKinematic ? 0 : 1 / MathF.Max(Mass, 1e-6f);

    /// <summary>Pushes during the next physics step.</summary>
    public void AddForce(Vector3 value) => mForce += value;

    public void AddImpulse(Vector3 value) => Velocity += value * InverseMass;

    internal void Integrate(float seconds)
    {
        var place = Position;
        if (!IsKinematic)
        {
            Velocity = (Velocity + mForce * (InverseMass * seconds)) * MathF.Max(0, 1 - Drag * seconds);
            place += Velocity * seconds;
        }
        if (place != Transform.Position)
            Transform.Position = place;
        if (mRotation is not null)
            Transform.Rotation = Rotation;
        (mPosition, mRotation, mForce) = (null, null, Vector3.Zero);
    }

    protected override void OnEnable()
    {
        Generation++;
        PhysicsWorld.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Generation++;
        PhysicsWorld.Bodies.Remove(this);
    }

    // A switched-off body also hides those above it from the colliders below.
    protected override void OnDestroy() => Generation++;
}
