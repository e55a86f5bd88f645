namespace Tidewake.Game.Battle;

/// <summary>Decides whether its mount may fire.</summary>
public partial class ShipMountListener(ShipMount mount)
{
    protected ShipMount mMount = mount;

    public ShipMount Mount
    {
        get => mMount;
        set => mMount = value;
    }

    public virtual bool CanTrigger() => true;

    public virtual void Update(float deltaTime) { }

    /// <summary>The mount has fired.</summary>
    public virtual void Trigger() { }

    /// <summary>The ship has been revived.</summary>
    public virtual void Reset() { }
}
