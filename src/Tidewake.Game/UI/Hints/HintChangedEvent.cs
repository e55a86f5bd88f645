namespace Tidewake.Game.UI;

/// <summary>Whether a hint's dot shows, after each evaluation.</summary>
public sealed class HintChangedEvent : SignalBase<Action<bool>>
{
    public void Invoke(bool isShown)
    {
        Bound?.Invoke(isShown);
        Listeners?.Invoke(isShown);
    }
}
