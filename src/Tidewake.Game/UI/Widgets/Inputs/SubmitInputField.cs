namespace Tidewake.Game.UI;

/// <summary>An input field that reports the keyboard's "done", which is Enter.</summary>
public class SubmitInputField : InputField
{
    // The styles of the platform's return key: one for the keyboard while it types here, and the plain one.
    private const int DoneReturnKey = 7;
    private const int PlainReturnKey = 0;

    private KeyboardDoneEvent m_keyboardDone = new();

    public KeyboardDoneEvent onKeyboardDone
    {
        get => m_keyboardDone;
        set => m_keyboardDone = value;
    }

    /// <summary>A keyboard with real keys has one style of return key, so this does nothing.</summary>
    public static void SetReturnKeyType(int type) { }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        SetReturnKeyType(IsFocused ? DoneReturnKey : PlainReturnKey);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetReturnKeyType(PlainReturnKey);
    }

    protected override void Done()
    {
        base.Done();
        m_keyboardDone.Invoke();
    }
}
