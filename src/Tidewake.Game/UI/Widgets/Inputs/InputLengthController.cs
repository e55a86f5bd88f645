/*
 * LateUpdate drives the check: it masks bad words when the field's text has changed, then sorts
 * the text into one InvalidType by its length and characters. It hands that to the
 * CurrentInvalidType setter, which repaints the field and the background and rewrites the hint
 * only when the type differs from the last one.
 */
namespace Tidewake.Game.UI;

/// <summary>Checks a name while it is typed, and shows why it would be refused.</summary>
public class InputLengthController : Component
{
    public enum InvalidType
    {
        None,
        TooLong,
        TooShort,
        InvalidChar,
        SensitiveWord,
        OnlyLatin,
        Count,
    }

    public InputField InputTextField = null!;
    public Image? BgImage;
    public Text? HintText;

    /// <summary>Named in the hints.</summary>
    public string InvalidCharacters = "";
    public Color ValidColor = Color.White;
    public Color InvalidColor = Color.Red;

    /// <summary>Whether the field itself takes <see cref="InvalidColor"/> too.</summary>
    public bool SetNormalInvalidColor = true;
    public int MinInputLength = 3;
    public int MaxInputLength = 20;

    /// <summary>The hints' keys by <see cref="InvalidType"/>; a type without one shows no hint.</summary>
    public string?[] InvalidLocIds = [];

    private InvalidType mInvalidType;
    private string? mCheckedText;

    public bool IsValid => mInvalidType == InvalidType.None;

    public InvalidType CurrentInvalidType
    {
        get => mInvalidType;
        set
        {
            // LateUpdate sets the type each frame, so an unchanged one stops here. It starts as
            // None, so a field that is valid from the outset is not painted with ValidColor until
            // it has been refused once.
            if (mInvalidType == value)
                return;
            mInvalidType = value;
            InputTextField
                .GetComponent<Graphic>()
                ?.Tint =
                    IsValid ? ValidColor
                    : SetNormalInvalidColor ? InvalidColor
                    : Color.White;
            if (BgImage != null)
                BgImage.Color = IsValid ? ValidColor : InvalidColor;
            if (HintText != null)
                HintText.Value = Hint();
        }
    }

    public bool CheckForNotLatin(string text)
    {
        // An empty text passes, while a space or an accented letter does not.
        foreach (var character in text)
            if (character != '_' && !char.IsAsciiLetterOrDigit(character))
                return true;
        return false;
    }

    protected override void LateUpdate()
    {
        // Remembers the masked text, so the filter runs again only after a further change. The
        // tests below therefore see the text after masking.
        if (InputTextField.Value != mCheckedText)
            mCheckedText = InputTextField.Value = TidewakeBadWordsFilter.ReplaceAll(
                InputTextField.Value,
                TidewakeBadWordsFilter.FilterType.Name
            );
        var text = InputTextField.Value;
        // The first test that holds wins. Math.Max makes an empty field too short even when
        // MinInputLength is 0.
        CurrentInvalidType =
            text.Length < Math.Max(1, MinInputLength) ? InvalidType.TooShort
            : text.Length > MaxInputLength ? InvalidType.TooLong
            : CheckForNotLatin(text) ? InvalidType.OnlyLatin
            : InvalidType.None;
    }

    private string Hint()
    {
        // ElementAtOrDefault gives null past the end, so InvalidLocIds may be shorter than the
        // enum.
        if (
            IsValid
            || mInvalidType == InvalidType.Count
            || InvalidLocIds.ElementAtOrDefault((int)mInvalidType) is not { Length: > 0 } key
        )
            return "";
        var hint = Loc.Text(key);
        return mInvalidType switch
        {
            InvalidType.TooLong => hint,
            InvalidType.TooShort => string.Format(hint, MinInputLength),
            _ => string.Format(hint, InvalidCharacters),
        };
    }
}
