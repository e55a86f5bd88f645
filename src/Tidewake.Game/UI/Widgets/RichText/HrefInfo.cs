namespace Tidewake.Game.UI;

/// <summary>A link of an <see cref="InlineText"/>.</summary>
public class HrefInfo
{
    /// <summary>The first vertex of its words, four to each character before them that is not a space.</summary>
    public int startIndex;

    /// <summary>The vertex after its last character.</summary>
    public int endIndex;
    public string tag = "";
    public string linkUrl = "";

    /// <summary>One for each line that it lies on, in the label's space.</summary>
    public readonly List<Rect> boxes = [];
    public Color32 color;
}
