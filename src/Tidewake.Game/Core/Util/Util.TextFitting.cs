namespace Tidewake.Game.Core;

public static partial class Util
{
    private const string Ellipsis = "...";
    private const float EllipsisWidth = 30;
    private const string IconPlaceholder = "&&";

    /// <summary>Cuts a text to the width of a box, and closes the tags that the cut leaves open. The box is left holding the uncut text.</summary>
    public static string ClampStringByTextBox(string? input, Text? textBox)
    {
        if (string.IsNullOrEmpty(input) || textBox == null)
            return "";
        // A row filled as it is made is laid out only at the end of the frame: its box would still be the template's.
        Layouts.CatchUp(textBox.RectTransform);
        var width = textBox.RectTransform.Rect.Width;
        textBox.Value = input;
        if (textBox.PreferredWidth <= width)
            return input;

        // A box with no room beside the ellipsis shows the ellipsis alone, whatever its text begins with.
        var room = width - EllipsisWidth;
        if (room <= 0)
            return Ellipsis;
        var characters = textBox.Layout.Characters;
        var openTags = new Stack<HtmlToken.TokenType>();
        for (var i = 0; room >= 0 && i < Math.Min(input.Length, characters.Length); i++)
        {
            if (TagAt(input, i) is { } tag)
                TrackTag(tag, openTags);
            room -= characters[i].Advance;
            if (room < 0 && i > 0)
                return input[..i] + Ellipsis + string.Concat(openTags.Select(HtmlToken.GetTokenCloseText));
        }
        return Ellipsis;
    }

    /// <summary>The same for a text with an inline icon, which is measured as two ampersands.</summary>
    public static string ClampHyperStringByTextBox(string input, Text? textBox)
    {
        for (var i = 0; i < input.Length; i++)
        {
            if (TagAt(input, i) is { } tag && HtmlToken.IsHyperTextOpenToken(tag))
                return ClampStringByTextBox(input.Replace(tag, IconPlaceholder), textBox).Replace(IconPlaceholder, tag);
        }
        return ClampStringByTextBox(input, textBox);
    }

    /// <summary>Gives every text of a tree a larger font and a smaller scale, or the reverse, at the same size on screen.</summary>
    public static void SetTextFontSizeByScale(float scale, SceneObject root)
    {
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true))
        {
            // A controller that is still there has not applied its setting, and would set the size back.
            EngineObject.DestroyImmediate(text.GetComponent<FontTypeController>());
            text.FontSize = (int)MathF.Round(text.FontSize * scale);
            text.Transform.LocalScale /= scale;
        }
    }

    private static string? TagAt(string text, int index) =>
        text[index] == '<' && text.IndexOf('>', index) is var end and >= 0 ? text[index..(end + 1)] : null;

    private static void TrackTag(string tag, Stack<HtmlToken.TokenType> openTags)
    {
        if (HtmlToken.IsColorOpenToken(tag))
            openTags.Push(HtmlToken.TokenType.Color);
        else if (HtmlToken.IsSizeOpenToken(tag))
            openTags.Push(HtmlToken.TokenType.Size);
        else if (HtmlToken.IsBoldOpenToken(tag))
            openTags.Push(HtmlToken.TokenType.Bold);
        else if (HtmlToken.IsColorCloseToken(tag) || HtmlToken.IsSizeCloseToken(tag) || HtmlToken.IsBoldCloseToken(tag))
            openTags.TryPop(out _);
    }
}
