namespace Tidewake.Game.Battle;

/// <summary>One sample of the stick.</summary>
public struct UserInput
{
    /// <summary>The server's time when it was taken.</summary>
    public float TimeStamp;
    public Vector2 JoystickInput;
}
