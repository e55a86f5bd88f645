namespace Tidewake.Engine.UI;

/// <summary>The looks of inline pictures and links.</summary>
public sealed class TextStyles : Asset
{
    private readonly Dictionary<string, QuadStyle?> mQuads = [];

    /// <summary>Used by every text that has no styles of its own.</summary>
    public static TextStyles Default { get; } = new();

    public Color LinkColor { get; set; } = Color.Hex(0x4DB8E8);

    /// <summary>Gives the sprite of a class that was not added. It is asked once for each class.</summary>
    public Func<string, Sprite?>? QuadSource
    {
        get;
        set
        {
            field = value;
            foreach (var (name, _) in mQuads.Where(quad => quad.Value is null).ToArray())
                mQuads.Remove(name);
        }
    }

    public void Add(QuadStyle style) => mQuads[style.ClassName] = style;

    public QuadStyle? FindQuad(ReadOnlySpan<char> className)
    {
        if (mQuads.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(className, out var known) || className.IsEmpty)
            return known;
        var name = className.ToString();
        return mQuads[name] = QuadSource?.Invoke(name) is { } sprite ? new QuadStyle(name, sprite) : null;
    }
}
