namespace Tidewake.Art.Ships;

/// <summary>One outline of a stack. Its surface covers the wall above it, or the roof when it is the last.</summary>
/// <param name="Y">Its height.</param>
/// <param name="Surface">What lies above it.</param>
/// <param name="Spread">Its size, as a share of the outline's.</param>
/// <param name="Shift">How far forward it lies.</param>
/// <param name="Tilt">How much it rises for each unit forward.</param>
internal readonly record struct Course(float Y, Surface Surface, float Spread = 1, float Shift = 0, float Tilt = 0);
