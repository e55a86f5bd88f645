/*
 * Converts positions between vectors and wire messages, through the extensions of
 * DataConverterStatic where a new value is made, and unpacks compact moves by scaling their
 * numbers.
 */
namespace Tidewake.Game.Battle;

public static class DataConverter
{
    /// <summary>
    /// A packed 12345 becomes 12.345.
    /// </summary>
    private const float PositionStep = 0.001f;
    /// <summary>
    /// A packed 50000 becomes 0.5.
    /// </summary>
    private const float ControlStep = 0.00001f;

    public static client_map_pos Vector3ToMapPos(Vector3 vector) => vector.ToMapPos();

    /// <summary>
    /// Writes into the given record instead of making a new one.
    /// </summary>
    public static void Vector3ToMapPos(client_map_pos position, Vector3 vector) =>
        (position.X, position.Y, position.Z) = (vector.X, vector.Y, vector.Z);

    public static Vector3 MapPosToVector3(client_map_pos? position) => position.ToVector3();

    /// <summary>Unpacks a compact move into a record that already has its role, position and direction.</summary>
    public static void MovePosMsgToMoveInfo(role_move_pos_msg compact, move_info move)
    {
        move.Rds.InstId = compact.InstId;
        // The compact form carries no height, so Y becomes 0.
        Vector3ToMapPos(move.Pos, new Vector3(compact.PosX, 0, compact.PosZ) * PositionStep);
        Vector3ToMapPos(move.Dir, new(compact.DirX, compact.DirY, compact.DirZ));
        move.Timestamp = compact.Timestamp;
        (move.JoystickX, move.JoystickY) = (compact.JoystickX * ControlStep, compact.JoystickY * ControlStep);
        (move.Speed, move.TurnSpeed) = (compact.Speed * ControlStep, compact.TurnSpeed * ControlStep);
    }
}
