namespace Tidewake.Engine.Collisions;

/// <summary>What the physics step keeps about a collider.</summary>
internal struct StepState
{
    /// <summary>New each time the collider is enabled, so that a pooled one starts without touches; 0 while disabled.</summary>
    public int Id;
    public int Layer;
    public PhysicsBody? Body;
    public bool HasPath;
    public bool HasMoved;
    public Vector3 Center;

    /// <summary>The way since the last step along which it is swept.</summary>
    public Vector3 Travel;
}
