namespace Tidewake.Game.UI;

/// <summary>Hands out the address and the tag of a link that was clicked.</summary>
public sealed class HrefClickEvent : SignalBase<Action<string, string>>
{
    public void Invoke(string address, string tag)
    {
        Bound?.Invoke(address, tag);
        Listeners?.Invoke(address, tag);
    }
}
