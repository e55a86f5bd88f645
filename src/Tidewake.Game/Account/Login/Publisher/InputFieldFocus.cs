namespace Tidewake.Game.Account;

/// <summary>A text field that tells when it gains and loses the focus.</summary>
public class InputFieldFocus : InputField
{
    public readonly Signal onSelectedField = new();
    public readonly Signal onDeselectField = new();

    public override void OnSelect()
    {
        base.OnSelect();
        onSelectedField.Invoke();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        onDeselectField.Invoke();
    }
}
