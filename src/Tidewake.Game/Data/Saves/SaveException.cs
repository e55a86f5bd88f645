namespace Tidewake.Game.Data;

/// <summary>A saved value is missing, damaged or not of the type asked for.</summary>
public class SaveException(string message, Exception? cause = null) : Exception(message, cause);
