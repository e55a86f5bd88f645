namespace Client;

public partial class invitee_user_info_data
{
    private const uint RaisedLevels = 100_000;

    /// <summary>The invited player's level. A server may send it raised by 100000, which is taken off again.</summary>
    public uint Level => UserLevel > RaisedLevels ? UserLevel - RaisedLevels : UserLevel;
}
