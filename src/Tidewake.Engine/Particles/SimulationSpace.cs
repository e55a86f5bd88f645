namespace Tidewake.Engine.Particles;

public enum SimulationSpace
{
    /// <summary>Particles move, turn and scale with their system's object.</summary>
    Local,

    /// <summary>Particles stay where they were born.</summary>
    World,
}
