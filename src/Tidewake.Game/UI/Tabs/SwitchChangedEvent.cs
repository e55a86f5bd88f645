namespace Tidewake.Game.UI;

/// <summary>The state that a click has just given a switch.</summary>
public sealed class SwitchChangedEvent : Signal<bool>;
