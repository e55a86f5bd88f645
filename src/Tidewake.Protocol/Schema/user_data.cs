namespace Client;

public partial class user_data
{
    private const uint UsersPerServer = 10_000_000;

    /// <summary>
    /// The id that players see: the server's id followed by seven digits of user id, or 0 when
    /// the user id does not fit.
    /// </summary>
    public int IngameUserId => UserId < UsersPerServer ? unchecked((int)(SvrId * UsersPerServer + UserId)) : 0;
}
