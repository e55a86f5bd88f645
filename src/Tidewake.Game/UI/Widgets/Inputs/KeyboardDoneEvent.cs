namespace Tidewake.Game.UI;

/// <summary>The player has pressed the keyboard's "done".</summary>
public sealed class KeyboardDoneEvent : Signal;
