/*
 * Holds the text, the selection and the focus of a box, and shows them through a label and a
 * caret. One static field names the box that is typing: OnSelect sets it, StopTyping clears it,
 * and the input phase of the frame sends the keys to that box. A new text passes through
 * SetValueWithoutNotify, which filters and cuts it before ShowValue hands it to the label.
 * LateUpdate then draws the caret and shifts the label to keep it in view.
 */
namespace Tidewake.Engine.UI;

/// <summary>A text box. Enter is "done", and Escape gives the keyboard back.</summary>
public partial class InputField : Selectable, IDragHandler
{
    private const float BlinkSeconds = 1;
    /// <summary>
    /// Kept free at the right edge, so that the mask does not hide a caret behind the last letter.
    /// </summary>
    private const float CaretRoom = 3;
    private const char PasswordMark = '•';

    private static InputField? sTyping;

    /// <summary>Stretched over a masked parent, in which it is moved to keep the caret in view.</summary>
    public Text Label = null!;
    public Caret Caret = null!;

    /// <summary>Shown while the box is empty.</summary>
    public Text? Placeholder;

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit;

    /// <summary>The text can still be selected and copied.</summary>
    public bool IsReadOnly;

    [Copied]
    private string mValue = "";
    /// <summary>
    /// The end of the selection that stays put while mCaret moves. Both are indexes from 0 to the
    /// length of mValue, and are equal when nothing is selected.
    /// </summary>
    private int mAnchor;
    private int mCaret;
    private float mLastEditTime;

    // Ahead of every update, so that the keys that a box takes reach nothing else.
    static InputField() => FrameLoop.Add(FramePhase.Input, () => sTyping?.ReadKeys());

    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>The box has lost the keyboard, for whatever reason.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    /// <summary>Enter was pressed. Follows <see cref="OnEndEdit"/>.</summary>
    public Signal OnDone { get; } = new();

    [field: Copied]
    public InputKind Kind
    {
        get;
        set
        {
            field = value;
            // Password decides what the label shows, so it is drawn again; the text held stays as
            // it is.
            ShowValue();
        }
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => mValue;
        set
        {
            if (SetValueWithoutNotify(value))
                OnValueChanged.Invoke(mValue);
        }
    }

    public bool IsFocused => ReferenceEquals(sTyping, this);

    /// <returns>Whether the text changed.</returns>
    public bool SetValueWithoutNotify(string? value)
    {
        // Has to be read before the text changes. A caret at 5 of 5 goes to 8 when the new text
        // has 8 letters, while one at 2 stays at 2; the selection is dropped either way.
        var wasAtEnd = mAnchor == mValue.Length && mCaret == mValue.Length;
        if (!Change(ref mValue, Cut(Allowed(value ?? ""), CharacterLimit > 0 ? CharacterLimit : int.MaxValue)))
            return false;
        mAnchor = mCaret = wasAtEnd ? mValue.Length : Math.Min(mCaret, mValue.Length);
        ShowValue();
        return true;
    }

    /// <summary>Gives the keyboard back.</summary>
    public void Deselect()
    {
        if (EventSystem.Selected == SceneObject)
            EventSystem.Select(null);
    }

    public override void OnSelect()
    {
        if (!IsInteractable)
            return;
        (sTyping, Input.IsTyping) = (this, true);
        ShowFocus();
        MoveCaret(mValue.Length, extends: false);
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        // StopTyping tells whether this box was typing, so a second deselection raises nothing.
        if (StopTyping())
            OnEndEdit.Invoke(mValue);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;
        if (!IsFocused)
            OnSelect();
        MoveCaret(IndexAt(pointer), Input.Shift);
        // The search for the word's start sets out one past the caret, or a click right before a
        // word would find the word before it. In "ab cd" with the caret at 3, it goes from 4 back
        // to 3, and the end is 5.
        if (pointer.ClickCount == 2)
            (mAnchor, mCaret) = (WordEdge(Math.Min(mCaret + 1, mValue.Length), -1), WordEnd(mCaret));
        else if (pointer.ClickCount > 2)
            (mAnchor, mCaret) = (0, mValue.Length);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsFocused)
            MoveCaret(IndexAt(pointer), extends: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopTyping();
        Deselect();
    }

    protected override void LateUpdate()
    {
        // A box disabled in the middle of an edit gives the keyboard back here.
        if (IsFocused && !IsInteractable)
            Deselect();
        // Lit for the first half of each second since the caret last moved, so it stays lit during
        // steady typing.
        var isLit = (Time.UnscaledNow - mLastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        Caret.Show(IsFocused ? Label : null, mAnchor, mCaret, isLit);
        Label.RectTransform.AnchoredPosition = IsFocused ? ShiftToCaret() : Vector2.Zero;
    }

    protected virtual void Done() => OnDone.Invoke();

    private bool StopTyping()
    {
        if (!IsFocused)
            return false;
        (sTyping, Input.IsTyping) = (null, false);
        return true;
    }

    private int IndexAt(PointerEvent pointer) => Label.Layout.IndexAt(Label.RectTransform.PointOf(pointer));

    private Vector2 ShiftToCaret()
    {
        var (box, shift) = (Label.RectTransform.Rect, Label.RectTransform.AnchoredPosition);
        var (caret, end) = (Label.Layout.CellOf(mCaret), Label.Layout.CellOf(mValue.Length));
        if (Kind == InputKind.Paragraph)
        {
            // As for a single line below, but upwards: the shift is 0 or more and brings the
            // caret's line between the top and bottom of the box.
            var y = Math.Min(shift.Y, Math.Min(box.YMin - end.YMin, box.YMax - caret.YMax));
            return new Vector2(0, Math.Max(0, Math.Max(y, box.YMin - caret.YMin)));
        }
        var right = box.XMax - CaretRoom;
        // Keeps the old shift unless that leaves a gap behind the text or the caret outside. In a
        // box from 0 to 100, a caret at the text's end at 150 gives 97 - 150 = -53; once the text
        // shrinks to 120, the shift goes back to -23.
        var x = Math.Max(shift.X, Math.Max(right - end.X, box.XMin - caret.X));
        return new Vector2(Math.Min(0, Math.Min(x, right - caret.X)), 0);
    }

    private void ShowValue()
    {
        // Kind and the value can be set before there is a label; OnEnable shows them later.
        if (Label is null)
            return;
        Label.BreaksInsideWords = true;
        // One mark for each 16-bit unit, so that an index in the label is the same index in
        // mValue.
        Label.Value = Kind == InputKind.Password ? new string(PasswordMark, mValue.Length) : mValue;
        Placeholder?.Enabled = mValue == "";
        // The caret's place depends on the label's layout, which may change while its own indexes
        // do not.
        Caret.SetVerticesDirty();
    }
}
