namespace Tidewake.Game.UI;

/// <summary>Whether a folding panel is now unfolded.</summary>
public sealed class ValueChangedEvent : Signal<bool>;
