/*
 * Adds the fleet id to the user record, zero until assigned.
 */
namespace Tidewake.Game.Account;

public partial class UserInfo
{
    public int FleetId;
}
