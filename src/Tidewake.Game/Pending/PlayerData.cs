/*
 * Account data of one player, mixing writable fields with computed properties that hold no state.
 */
namespace Tidewake.Game.Account;

public partial class PlayerData
{
    public uint UserId;
    public int Level;
    public string EncryptedUserId => "";
    public int SliverNum => 0;

    public string Name = "";
    public uint RechargeTotal;
    public long ExAccountLeftTime => 0;

    public uint RoleId;
    /// <summary>
    /// Builds a new user_data on each read, so edits to a returned object do not show in the next
    /// read.
    /// </summary>
    public user_data UserData => new();
}
