namespace Tidewake.Game.Lobby;

/// <summary>
/// The coloured words of one sentence. The tags are taken out before the sentence is typed, and put back around the
/// part that has been typed so far, so that they never count as typed characters.
/// </summary>
public class DialogTextColorSettings
{
    public const string PREFIX_STR = "<color=#";

    /// <summary>The whole opening tag with a six-digit colour, "&lt;color=#rrggbb&gt;".</summary>
    public const int PREFIX_LEN = 15;
    public const string POSTFIX_STR = "</color>";
    public const int POSTFIX_LEN = 8;

    public List<DialogTextColorSetting> DialogSettingList = new(2);

    /// <summary>Records the spans and returns the sentence without its tags.</summary>
    public string Parse(string sentence)
    {
        DialogSettingList.Clear();
        for (var start = sentence.IndexOf(PREFIX_STR, StringComparison.Ordinal); start >= 0; )
        {
            var length = Math.Min(PREFIX_LEN, sentence.Length - start);
            var span = new DialogTextColorSetting { StartIndex = start, ColorStr = sentence.Substring(start, length) };
            sentence = sentence.Remove(start, length);
            span.EndIndex = sentence.IndexOf(POSTFIX_STR, start, StringComparison.Ordinal);
            if (span.EndIndex < 0)
                span.EndIndex = sentence.Length;
            else
                sentence = sentence.Remove(span.EndIndex, POSTFIX_LEN);
            DialogSettingList.Add(span);
            start = sentence.IndexOf(PREFIX_STR, start, StringComparison.Ordinal);
        }
        return sentence;
    }

    /// <summary>The typed part of a sentence, with every span that it has reached opened and closed.</summary>
    public string SetColor(string typed)
    {
        var length = typed.Length;
        for (var i = DialogSettingList.Count - 1; i >= 0; i--)
        {
            var span = DialogSettingList[i];
            if (span.StartIndex >= length)
                continue;
            typed = typed.Insert(Math.Min(span.EndIndex, length), POSTFIX_STR).Insert(span.StartIndex, span.ColorStr);
        }
        return typed;
    }
}

public class DialogTextColorSetting
{
    /// <summary>Positions in the sentence without its tags.</summary>
    public int StartIndex;
    public int EndIndex;

    /// <summary>The whole opening tag.</summary>
    public string ColorStr = "";
}
