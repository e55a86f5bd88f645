namespace Tidewake.Game.Core;

public static class Vecotr3Extensions
{
    /// <summary>Exact, component by component.</summary>
    public static bool IsEquals(this Vector3 a, Vector3 b) => a == b;
}
