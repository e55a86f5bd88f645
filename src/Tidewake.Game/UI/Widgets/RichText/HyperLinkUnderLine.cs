/*
 * Turns the target's text into runs of blanks and underscores whose widths follow the words above
 * them. UpdateUnderLine first has CheckText walk the anchors and measure each piece with a hidden
 * copy of the target, then has CreateUnderLine write the runs into a second, visible copy. Both
 * copies are made when first needed and kept. The runs must be counted in text order, because each
 * one makes up for the rounding of those before it.
 */
namespace Tidewake.Game.UI;

/// <summary>Underlines the web links of a one-line label with a second label of blanks and underscores laid over it.</summary>
public class HyperLinkUnderLine : UIComponent
{
    private const string PREFIX = "<a name=";
    private const string KEYWORD = "class=\"url_link\"";
    private const string POSTFIX = "</a>";

    public HyperText TargetText = null!;
    public Color UnderLineColor = Color.White;
    public float Yoffset;

    private readonly List<UnderLineInfo> mUnitInfoList = [];
    private float mUnderLineWidth;
    private float mBlankWidth;
    private HyperText? mTestText;
    private HyperText? mUnderLineText;

    // By how much the runs so far overshoot the real text; taken off the next, so that rounding does not add up.
    private float mOverflowWidth;

    /// <summary>Call it after setting the target's text.</summary>
    public void UpdateUnderLine()
    {
        CheckText();
        CreateUnderLine();
    }

    private void CheckText()
    {
        mUnitInfoList.Clear();
        mOverflowWidth = 0;
        for (var rest = TargetText.Value; rest.IndexOf(PREFIX, StringComparison.Ordinal) is >= 0 and var start; )
        {
            var tagEnd = rest.IndexOf('>', start);
            var end = rest.IndexOf(POSTFIX, start, StringComparison.Ordinal);
            // A missing closing tag gives -1, which is below tagEnd too. The runs found before the
            // broken link are kept and still drawn.
            if (tagEnd < 0 || end < tagEnd)
                return;
            if (rest.AsSpan(start..tagEnd).Contains(KEYWORD, StringComparison.Ordinal))
            {
                // A link at the very start has nothing before it to fill with blanks.
                if (start > 0)
                    mUnitInfoList.Add(
                        new UnderLineInfo(IsBlank: true, BlankCount(CalculateStringWidth(rest[..start])))
                    );
                mUnitInfoList.Add(
                    new UnderLineInfo(IsBlank: false, UnderlineCount(CalculateStringWidth(rest[(tagEnd + 1)..end])))
                );
            }
            rest = rest[(end + POSTFIX.Length)..];
        }
    }

    private void CreateUnderLine()
    {
        // Made once and then reused, so later changes to UnderLineColor or Yoffset do not reach
        // it.
        if (mUnderLineText == null)
        {
            mUnderLineText = CopyTarget("UnderLine", Yoffset);
            (mUnderLineText.OverridesLinkColor, mUnderLineText.Color, mUnderLineText.RaycastTarget) = (
                true,
                UnderLineColor,
                false
            );
        }
        mUnderLineText.Value = string.Concat(
            mUnitInfoList.Select(run => new string(run.IsBlank ? ' ' : '_', Math.Max(0, run.Count)))
        );
    }

    private float CalculateStringWidth(string text)
    {
        if (mTestText == null)
        {
            mTestText = CopyTarget("test width", 0);
            mTestText.SceneObject.SetActive(false);
        }
        mTestText.Value = text;
        return mTestText.PreferredWidth;
    }

    private int BlankCount(float width) => CountOf(" ", ref mBlankWidth, width);

    private int UnderlineCount(float width) => CountOf("_", ref mUnderLineWidth, width);

    private int CountOf(string character, ref float unit, float width)
    {
        if (unit == 0)
            unit = CalculateStringWidth(character);
        // With blanks 4 wide, a width of 30 gives 8 blanks and an overflow of 2. A link 21 wide
        // then wants only 19, which underscores 5 wide fill with 4, leaving an overflow of 1.
        var wanted = width - mOverflowWidth;
        // A character without width makes the quotient infinite or NaN. The int.MinValue given for
        // it becomes an empty run in CreateUnderLine, which raises negative counts to 0.
        var count = float.IsFinite(wanted / unit) ? (int)MathF.Round(wanted / unit) : int.MinValue;
        mOverflowWidth = unit * count - wanted;
        return count;
    }

    private HyperText CopyTarget(string name, float topOffset)
    {
        var copy = Instantiate(TargetText, TargetText.Transform);
        copy.Name = name;
        // A fitter left on the copy would size it to its own text instead of letting it stretch
        // over the target.
        DestroyImmediate(copy.GetComponent<ContentSizeFitter>());
        // Copying the target also copies what lies under it, such as the test label made earlier.
        // ToArray is needed because the loop removes children from the list it walks.
        foreach (var child in copy.Transform.Children.ToArray())
            DestroyImmediate(child.SceneObject);
        copy.Transform.LocalScale = Vector3.One;
        copy.RectTransform.Stretch(new Padding { Top = -topOffset });
        return copy;
    }

    private readonly record struct UnderLineInfo(bool IsBlank, int Count);
}
