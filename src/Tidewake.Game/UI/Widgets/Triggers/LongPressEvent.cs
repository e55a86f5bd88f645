namespace Tidewake.Game.UI;

/// <summary>True when a press has become a long one, false when that one ends.</summary>
public sealed class LongPressEvent : Signal<bool>;
