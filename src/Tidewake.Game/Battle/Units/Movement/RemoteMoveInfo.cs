namespace Tidewake.Game.Battle;

/// <summary>One move of a ship that this client does not steer.</summary>
public struct RemoteMoveInfo(move_info message)
{
    public Vector3 RemotePos = DataConverter.MapPosToVector3(message.Pos);
    public Vector3 RemoteDir = DataConverter.MapPosToVector3(message.Dir);

    /// <summary>The stick, with its forward part first.</summary>
    public Vector2 UserInput = new(message.JoystickY, message.JoystickX);
    public float Speed = message.Speed;
    public float TurnSpeed = message.TurnSpeed;
    public float TimeStamp = message.Timestamp;
}
