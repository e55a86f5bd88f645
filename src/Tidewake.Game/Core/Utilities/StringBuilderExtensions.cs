using System.Text;

namespace Tidewake.Game.Core;

public static class StringBuilderExtensions
{
    /// <summary>Empties the builder, and blanks what it held (<paramref name="clean"/>) or its whole buffer (<paramref name="deepClean"/>).</summary>
    public static void Clear(this StringBuilder builder, bool clean, bool deepClean = false)
    {
        var blanks =
            deepClean ? builder.Capacity
            : clean ? builder.Length
            : 0;
        builder.Clear().Append(' ', blanks).Clear();
    }

    /// <summary>The runtime keeps a builder's buffer to itself, so this copies: call it only when the text changed.</summary>
    public static string GetInternalString(this StringBuilder builder) => builder.ToString();
}
