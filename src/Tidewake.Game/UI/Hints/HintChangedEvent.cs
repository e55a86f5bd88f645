namespace Tidewake.Game.UI;

/// <summary>Whether a hint's dot shows, after each evaluation.</summary>
public sealed class HintChangedEvent : Signal<bool>;
