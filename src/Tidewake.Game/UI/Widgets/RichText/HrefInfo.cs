namespace Tidewake.Game.UI;

/// <summary>A link of an <see cref="InlineText"/>.</summary>
public class HrefInfo
{
    /// <summary>Its first character in the text that is drawn.</summary>
    public int startIndex;

    /// <summary>The character after its last.</summary>
    public int endIndex;
    public string tag = "";
    public string linkUrl = "";

    /// <summary>One for each line that it lies on, in the label's space.</summary>
    public readonly List<Rect> boxes = [];
    public Color32 color;
}
