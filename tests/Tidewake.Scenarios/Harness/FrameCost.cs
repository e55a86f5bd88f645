namespace Tidewake.Scenarios;

/// <param name="Bytes">Allocated on the main thread.</param>
public readonly record struct FrameCost(double Milliseconds, long Bytes);
