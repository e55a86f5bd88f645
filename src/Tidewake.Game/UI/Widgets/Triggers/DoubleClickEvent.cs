namespace Tidewake.Game.UI;

/// <summary>A release has quickly followed another.</summary>
public sealed class DoubleClickEvent : Signal;
