namespace Tidewake.Game.Lobby;

/// <summary>A commander of the exchange list, and whether his elite EXP is to be exchanged.</summary>
public class CommanderEliteExpItemData
{
    public CommanderRuntimeInfo CommanderInfo = null!;
    public Action<CommanderEliteExpItemData>? OnSelectListener;

    public bool IsSelected { get; private set; }

    public void SetSelect(bool isOn)
    {
        if (isOn == IsSelected)
            return;
        IsSelected = isOn;
        OnSelectListener?.Invoke(this);
    }
}
