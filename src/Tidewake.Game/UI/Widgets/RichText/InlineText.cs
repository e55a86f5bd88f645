/*
 * Splits the work between text, mesh and click. SetVerticesDirty rewrites Value into the text that
 * is drawn, with link tags replaced by coloured words, and records each link and the span of its
 * words. FillMesh then finds the boxes of those spans in the finished layout and draws the
 * underlines from them. OnPointerClick looks the pointer up in the same boxes and raises
 * OnHrefClick.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tidewake.Game.UI;

/// <summary>A label with coloured, underlined links that can be clicked.</summary>
public partial class InlineText : Text, IPointerClickHandler
{
    public readonly HrefClickEvent OnHrefClick = new();

    /// <summary>Reads anchor tags of the class url_link instead of link tags.</summary>
    public bool UseOldRegex;
    public string LinkHexColor = "";
    public int UnderLineWidth = 2;

    // Four vertices make each visible character that is not a space.
    private const int VerticesPerCharacter = 4;

    /// <summary>
    /// Shares its index with mLinkSpans: GetOutputText clears and fills both together, and
    /// CalcBoundsInfo reads them in pairs.
    /// </summary>
    private readonly List<HrefInfo> _ListHrefInfos = [];

    // Where each link's words lie in the text that is drawn.
    private readonly List<(int First, int End)> mLinkSpans = [];
    private string _OutputText = "";

    public InlineText() => RaycastTarget = true;

    internal IReadOnlyList<HrefInfo> Links => _ListHrefInfos;

    protected override string ShownText => _OutputText;

    [GeneratedRegex("<link=\"(.+?)\" tag=\"(.+?)\">(.+?)</link>", RegexOptions.Singleline)]
    private static partial Regex LinkPattern { get; }

    /// <summary>
    /// This form has no tag of its own. Its second group is the words, so they are also handed out
    /// as the link's tag.
    /// </summary>
    [GeneratedRegex("<a name=\"(.+?)\" class=\"url_link\">(.+?)</a>", RegexOptions.Singleline)]
    private static partial Regex OldLinkPattern { get; }

    /// <summary>Reads RRGGBB or RRGGBBAA, after "#" or "0x"; throws on anything else.</summary>
    public static Color32 HexToColor(string hex)
    {
        hex = hex.Replace("0x", "").Replace("#", "");
        // "#FF8000" gives 255, 128, 0 and full alpha; "0x00FF0080" gives 0, 255, 0 with alpha 128.
        return new Color32(Channel(0), Channel(2), Channel(4), hex.Length == 8 ? Channel(6) : byte.MaxValue);

        byte Channel(int index) => byte.Parse(hex.AsSpan(index, 2), NumberStyles.HexNumber);
    }

    public override void SetVerticesDirty()
    {
        base.SetVerticesDirty();
        // The new links have no boxes until the next FillMesh, so a click in between hits nothing.
        _OutputText = GetOutputText();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        RectTransform.ScreenToLocal(pointer.Position, pointer.Camera, out var point);
        if (_ListHrefInfos.Find(link => link.boxes.Exists(box => box.Contains(point))) is not { } clicked)
            return;
        Log.Info($"======== click hrefinfo: {clicked.linkUrl}|{clicked.tag}");
        OnHrefClick.Invoke(clicked.linkUrl, clicked.tag);
    }

    protected override void Start() => ActiveText();

    protected override void FillMesh(MeshBuilder mesh)
    {
        // Must come before the loop, which draws from the boxes it fills. The underlines go into
        // the mesh ahead of the characters, so the characters lie over them.
        CalcBoundsInfo();
        foreach (var link in _ListHrefInfos)
        foreach (var box in link.boxes)
            mesh.AddQuad(box with { Height = UnderLineWidth }, link.color);
        base.FillMesh(mesh);
    }

    private void ActiveText()
    {
        // The colour tags that GetOutputText writes would otherwise show as plain text.
        RichText = true;
        SetVerticesDirty();
    }

    private string GetOutputText()
    {
        _ListHrefInfos.Clear();
        mLinkSpans.Clear();
        var (output, last, isColored) = (new StringBuilder(), 0, !string.IsNullOrEmpty(LinkHexColor));
        var visible = 0;
        foreach (Match match in (UseOldRegex ? OldLinkPattern : LinkPattern).Matches(Value))
        {
            var before = Value.AsSpan(last, match.Index - last);
            output.Append(before);
            visible += CountNonSpaces(before);
            var words = match.Groups[UseOldRegex ? 2 : 3].Value;
            // Skips the colour tag, so that the span holds the words alone. With LinkHexColor
            // "#FF0000" and "Hi " before the link "my page", the tag is 15 long and the span runs
            // from 18 to 25. Two visible characters come before and six lie within, so the
            // vertices run from 8 to 32.
            var first = output.Length + (isColored ? $"<color={LinkHexColor}>".Length : 0);
            output.Append(isColored ? $"<color={LinkHexColor}>{words}</color>" : words);
            mLinkSpans.Add((first, first + words.Length));
            var link = new HrefInfo { startIndex = VerticesPerCharacter * visible };
            visible += CountNonSpaces(words);
            link.endIndex = VerticesPerCharacter * visible;
            (link.linkUrl, link.tag) = (match.Groups[1].Value, match.Groups[2].Value);
            // Without LinkHexColor the colour is fully transparent: the underline does not show,
            // but the link can still be clicked.
            link.color = isColored ? HexToColor(LinkHexColor) : default;
            _ListHrefInfos.Add(link);
            last = match.Index + match.Length;
        }
        // Adds what follows the last link, or the whole of Value when there is none.
        return output.Append(Value, last, Value.Length - last).ToString();
    }

    private static int CountNonSpaces(ReadOnlySpan<char> text) => text.Length - text.Count(' ');

    // The boxes follow the characters of the link's words as they are laid out, so a link is hit where it is drawn.
    private void CalcBoundsInfo()
    {
        var layout = Layout;
        for (var index = 0; index < _ListHrefInfos.Count; index++)
        {
            var (link, (first, end)) = (_ListHrefInfos[index], mLinkSpans[index]);
            link.boxes.Clear();
            // The layout may hold fewer characters than the span, so both ends are checked. No
            // line is numbered -1, so the first drawn character opens a box.
            for (int i = first, line = -1; i < end && i < layout.Characters.Length; i++)
            {
                if (!layout.Characters[i].IsDrawn)
                    continue;
                var quad = layout.QuadOf(i, PixelScale);
                // A character on the same line widens the last box to take it in; one on another
                // line starts a new box. Words that wrap once thus get two boxes, and the space
                // between them is not clickable.
                if (GetLineIndex(i) == line)
                    link.boxes[^1] = Rect.FromCorners(
                        Vector2.Min(link.boxes[^1].Min, quad.Min),
                        Vector2.Max(link.boxes[^1].Max, quad.Max)
                    );
                else
                    link.boxes.Add(quad);
                line = GetLineIndex(i);
            }
        }
    }

    private int GetLineIndex(int character) => Layout.Characters[character].Line;
}
