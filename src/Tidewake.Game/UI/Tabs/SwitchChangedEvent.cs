namespace Tidewake.Game.UI;

/// <summary>The state that a click has just given a switch.</summary>
public sealed class SwitchChangedEvent : SignalBase<Action<bool>>
{
    public void Invoke(bool isOn)
    {
        Bound?.Invoke(isOn);
        Listeners?.Invoke(isOn);
    }
}
