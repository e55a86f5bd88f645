namespace Tidewake.Game.UI;

/// <summary>Hands out the address and the tag of a link that was clicked.</summary>
public sealed class HrefClickEvent : Signal<string, string>;
