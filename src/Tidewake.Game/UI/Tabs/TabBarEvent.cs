namespace Tidewake.Game.UI;

/// <summary>A tab's name and whether it is now on.</summary>
public sealed class TabBarEvent : SignalBase<Action<string, bool>>
{
    public void Invoke(string name, bool on)
    {
        Bound?.Invoke(name, on);
        Listeners?.Invoke(name, on);
    }
}
