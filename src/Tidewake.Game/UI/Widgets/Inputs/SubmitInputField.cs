namespace Tidewake.Game.UI;

/// <summary>An input field that reports the keyboard's "done", which is Enter.</summary>
public class SubmitInputField : InputField
{
    private Signal m_keyboardDone = new();

    public Signal onKeyboardDone
    {
        get => m_keyboardDone;
        set => m_keyboardDone = value;
    }

    /// <summary>A keyboard with real keys has one style of return key, so this does nothing.</summary>
    public static void SetReturnKeyType(int type) { }

    protected override void Done()
    {
        base.Done();
        m_keyboardDone.Invoke();
    }
}
