namespace Tidewake.Game.UI;

/// <summary>A press has begun; only ever raised with true.</summary>
public sealed class PressDownEvent : Signal<bool>;
