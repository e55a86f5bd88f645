/*
 * Turns the frame's keyboard events into edits of the value, the caret and the selection. Typed
 * text goes straight to Replace and keys go to OnKey; pasting, cutting and deleting end in Replace
 * too, which filters the text, cuts it to the limit, sets the value and then tells the listeners.
 * The selection lies between mAnchor and mCaret. Indexes count 16-bit units, so the helpers keep
 * the caret out of surrogate pairs and picture codes.
 */
namespace Tidewake.Engine.UI;

public partial class InputField
{
    private int SelectionStart => Math.Min(mAnchor, mCaret);
    private int SelectionEnd => Math.Max(mAnchor, mCaret);

    // Neither a pair of 16-bit units nor a picture's code is split.
    private string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        // A code that straddles the limit is dropped from its opening bracket on.
        if (CodeAround(text, length) is var (start, _))
            return text[..start];
        // With a limit of 3, two letters and a surrogate pair are cut to the two letters, as index
        // 3 is the pair's second half.
        return text[..(length > 0 && char.IsLowSurrogate(text[length]) ? length - 1 : length)];
    }

    private void ReadKeys()
    {
        foreach (var input in Input.Events)
        {
            // Asked again before each event, as Enter or Escape may just have given the keyboard
            // back; this box then leaves the rest of the events alone.
            if (!IsFocused)
                return;
            if (input.Kind == InputEventKind.Text)
                Replace(input.Text);
            else if (input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat)
                OnKey(input.Key);
        }
    }

    private void OnKey(Key key)
    {
        switch (key)
        {
            // Must come before the plain Enter case, which would end the edit.
            case Key.Enter or Key.KeypadEnter when Kind == InputKind.Paragraph && Input.Shift:
                Replace("\n");
                break;
            case Key.Enter or Key.KeypadEnter or Key.Escape:
                Input.Consume(key);
                Deselect();
                if (key != Key.Escape)
                    Done();
                break;
            // Without Shift, an arrow first drops the selection and goes to its edge on that side.
            case Key.Left or Key.Right when mAnchor != mCaret && !Input.Shift:
                MoveCaret(key == Key.Left ? SelectionStart : SelectionEnd, extends: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Step(key == Key.Left ? -1 : 1), Input.Shift);
                break;
            case Key.Up or Key.Down when Kind == InputKind.Paragraph:
                // Aims one cell height above or below the caret's cell, with Y growing upwards,
                // and takes the index that the layout finds there.
                var cell = Label.Layout.CellOf(mCaret);
                var y = cell.Center.Y + (key == Key.Up ? cell.Height : -cell.Height);
                MoveCaret(Label.Layout.IndexAt(new Vector2(cell.X, y)), Input.Shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : mValue.Length, Input.Shift);
                break;
            case Key.Backspace or Key.Delete when !IsReadOnly:
                // With nothing selected, the caret's step makes a selection for Replace to remove,
                // so Control deletes as far as a word's start. At an end of the text the step is
                // empty and nothing is removed.
                if (mAnchor == mCaret)
                    mCaret = Step(key == Key.Backspace ? -1 : 1);
                Replace("");
                break;
            // Control with Alt is the third level of some keyboards.
            case Key.A or Key.C or Key.X or Key.V when Input.Control && !Input.Alt:
                OnShortcut(key);
                break;
        }
    }

    private void OnShortcut(Key key)
    {
        if (key == Key.A)
            (mAnchor, mCaret) = (0, mValue.Length);
        else if (key == Key.V)
            Replace(Clipboard.Text);
        else if (mAnchor != mCaret && Kind != InputKind.Password)
        {
            Clipboard.Text = mValue[SelectionStart..SelectionEnd];
            if (key == Key.X)
                Replace("");
        }
    }

    private void Replace(string text)
    {
        if (IsReadOnly)
            return;
        var (before, after) = (mValue[..SelectionStart], mValue[SelectionEnd..]);
        // The selected text makes room for the new: with a limit of 10 and 8 letters, 3 of them
        // selected, 5 may come in.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - before.Length - after.Length) : int.MaxValue;
        before += Cut(Allowed(text), room);
        var changed = SetValueWithoutNotify(before + after);
        // Goes behind the inserted text before the listeners run, and also when the text came out
        // the same.
        MoveCaret(before.Length, extends: false);
        if (changed)
            OnValueChanged.Invoke(mValue);
    }

    private string Allowed(string text) => text.All(IsAllowed) ? text : string.Concat(text.Where(IsAllowed));

    /// <summary>
    /// The order of the arms counts: a paragraph's line feed has to pass before control characters
    /// are refused. A pasted CR LF keeps its LF there and loses both in a plain line.
    /// </summary>
    private bool IsAllowed(char letter) =>
        Kind switch
        {
            InputKind.Digits => char.IsAsciiDigit(letter),
            InputKind.Email when char.IsWhiteSpace(letter) => false,
            InputKind.Paragraph when letter == '\n' => true,
            _ => !char.IsControl(letter),
        };

    private void MoveCaret(int index, bool extends)
    {
        mCaret = Math.Clamp(index, 0, mValue.Length);
        // An index inside a pair or a code is pushed on to its end, so clicks and vertical moves
        // cannot leave the caret within one.
        if (SplitsPair(mCaret))
            mCaret++;
        if (CodeAround(mValue, mCaret) is var (_, end))
            mCaret = end;
        if (!extends)
            mAnchor = mCaret;
        mLastEditTime = Time.UnscaledNow;
    }

    private bool SplitsPair(int index) => index > 0 && index < mValue.Length && char.IsLowSurrogate(mValue[index]);

    /// <summary>
    /// The code that the label draws as one picture (<see cref="Text.PictureCodes"/>) with an index inside it, from its
    /// opening bracket to past its closing one.
    /// </summary>
    private (int Start, int End)? CodeAround(string text, int index)
    {
        // Being inside is strict: in "a<x>b", where x names a picture, the code is 1 to 4, so
        // indexes 2 and 3 give it while 1 and 4 give null.
        if (Label?.PictureCodes is not { } codes || Kind == InputKind.Password || index <= 0 || index >= text.Length)
            return null;
        var start = text.LastIndexOf('<', index - 1);
        if (start < 0)
            return null;
        var length = text.AsSpan(start + 1).IndexOfAny('<', '>');
        // Refuses empty brackets, a second opening bracket before the closing one, and a code that
        // ends at or before the index.
        if (length <= 0 || text[start + 1 + length] != '>' || start + length + 2 <= index)
            return null;
        var name = codes(text.AsSpan(start + 1, length));
        return name is not null && (Label.Styles ?? TextStyles.Default).FindQuad(name) is not null
            ? (start, start + length + 2)
            : null;
    }

    // A picture's code is passed over as one character.
    private int Step(int direction)
    {
        if (Input.Control)
            return WordEdge(mCaret, direction);
        var index = mCaret + direction;
        if (CodeAround(mValue, index) is var (start, end))
            return direction < 0 ? start : end;
        return Math.Clamp(SplitsPair(index) ? index + direction : index, 0, mValue.Length);
    }

    /// <summary>The nearest start of a word, or end of the text, in a direction.</summary>
    private int WordEdge(int index, int direction)
    {
        // Moves at least once, so a caret already at a word's start gets away from it. In "ab cd",
        // both 5 going back and 0 going forward arrive at 3.
        do index += direction;
        while (index > 0 && index < mValue.Length && !(IsBlank(index - 1) && !IsBlank(index)));
        return Math.Clamp(index, 0, mValue.Length);
    }

    private int WordEnd(int index)
    {
        while (index < mValue.Length && !IsBlank(index))
            index++;
        return index;
    }

    /// <summary>
    /// A password has no blanks, so word moves run to its ends and do not give away where its
    /// spaces are.
    /// </summary>
    private bool IsBlank(int index) => Kind != InputKind.Password && char.IsWhiteSpace(mValue[index]);
}
