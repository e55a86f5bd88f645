namespace Tidewake.Engine.Particles;

/// <summary>Particles that are emitted all at once, some seconds into each cycle.</summary>
public readonly record struct Burst(float Time, ValueCurve Count);
