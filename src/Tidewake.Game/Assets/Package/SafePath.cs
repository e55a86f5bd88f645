using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.Assets;

/// <summary>Joins paths that came from a download to a folder that they must not leave.</summary>
public static class SafePath
{
    public static bool TryJoin(string folder, string relative, [NotNullWhen(true)] out string? path)
    {
        path = null;
        var steps = relative.Split('/', '\\');
        if (
            steps[0] == ""
            || steps.Contains("..")
            || steps.All(step => step is "" or ".")
            || relative.AsSpan().ContainsAny(':', '\0')
        )
            return false;
        path = Path.Join(folder, Path.Join(steps));
        return true;
    }

    /// <exception cref="InvalidDataException">The path is absolute or leaves the folder.</exception>
    public static string Join(string folder, string relative) =>
        TryJoin(folder, relative, out var path)
            ? path
            : throw new InvalidDataException("The path leaves its folder: " + relative);

    public static bool IsWithin(string folder, string path) =>
        Path.GetRelativePath(folder, path) is var relative && (relative == "." || TryJoin(folder, relative, out _));
}
