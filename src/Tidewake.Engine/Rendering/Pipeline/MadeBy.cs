using System.Diagnostics;

namespace Tidewake.Engine.Rendering;

/// <summary>For a measurement of memory: the game's methods that are making an asset, innermost first.</summary>
internal static class MadeBy
{
    private const int Frames = 3;

    /// <summary>Those of the calls that led to the caller's caller.</summary>
    public static string Now() =>
        string.Join(
            " < ",
            new StackTrace(2, false)
                .GetFrames()
                .Select(frame => frame.GetMethod())
                .Where(method => method?.DeclaringType?.Namespace is { } space && IsGames(space))
                .Take(Frames)
                .Select(method => $"{method!.DeclaringType!.Name}.{method.Name}")
        );

    private static bool IsGames(string space) =>
        space.StartsWith("Tidewake.Game", StringComparison.Ordinal)
        || space.StartsWith("Tidewake.Art", StringComparison.Ordinal)
        || space.StartsWith("Tidewake.Engine.UI", StringComparison.Ordinal);
}
