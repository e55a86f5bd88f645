/*
 * Maps a time by wrap mode; Once and Hold both clamp here.
 */
namespace Tidewake.Engine.Motion;

internal static class WrapModeExtensions
{
    /// <summary>Brings a time into [0, length].</summary>
    public static float Apply(this WrapMode mode, float time, float length)
    {
        // Math.Clamp would throw on a negative length.
        if (length <= 0)
            return 0;
        return mode switch
        {
            WrapMode.Loop => Maths.Repeat(time, length),
            WrapMode.PingPong => Maths.PingPong(time, length),
            _ => Math.Clamp(time, 0, length),
        };
    }
}
