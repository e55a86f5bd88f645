namespace Tidewake.Game.Lobby;

/// <summary>The last change of seats that another member asked of the player.</summary>
public class RequestChangePosUser
{
    public user_data? ReqUser;
    public float ReqTime;

    public void ClearData() => (ReqUser, ReqTime) = (null, 0);
}
