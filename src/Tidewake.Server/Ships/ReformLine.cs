namespace Tidewake.Server.Ships;

/// <summary>How far one ship may go in one reform type.</summary>
/// <param name="Coefficient">Scales the percent gains of its steps.</param>
public readonly record struct ReformLine(int Type, int MaxLevel, float Coefficient);
