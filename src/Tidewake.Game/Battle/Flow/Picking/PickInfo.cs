/*
 * Carries one pick between the game's code and the server's message, and converts it both ways.
 */
namespace Tidewake.Game.Battle;

/// <param name="srcRole">Given only for a collision.</param>
public class PickInfo(PICK_ACTION_E action, role_data? role, role_data? srcRole)
{
    public PICK_ACTION_E PickAction = action;
    public role_data? Role = role;
    public role_data? SrcRole = srcRole;

    /// <summary>
    /// A missing message gives action 0 and no roles.
    /// </summary>
    public PickInfo(pick_info? info)
        : this(info?.Action ?? 0, info?.Rd, info?.SrcRd) { }

    public pick_info ToPickInfoProto() =>
        new()
        {
            Action = PickAction,
            Rd = Role,
            SrcRd = SrcRole,
        };
}
