namespace Tidewake.Game.UI;

/// <summary>Whether a folding panel is now unfolded.</summary>
public sealed class ValueChangedEvent : SignalBase<Action<bool>>
{
    public void Invoke(bool isExtended)
    {
        Bound?.Invoke(isExtended);
        Listeners?.Invoke(isExtended);
    }
}
