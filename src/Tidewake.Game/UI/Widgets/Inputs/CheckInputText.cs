namespace Tidewake.Game.UI;

/// <summary>Takes a reminder away for good once something has been typed.</summary>
public class CheckInputText : Component
{
    public InputField InputFieldText = null!;
    public Text RemindText = null!;

    protected override void Update()
    {
        if (RemindText.Enabled && InputFieldText.Value.Length > 0)
            RemindText.Enabled = false;
    }
}
