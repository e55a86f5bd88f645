namespace Tidewake.Game.UI;

/// <summary>Raised by the back key on an object that answers it, before the object goes.</summary>
public sealed class EscapeClick : Signal;
