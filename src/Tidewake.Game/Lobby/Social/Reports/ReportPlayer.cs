namespace Tidewake.Game.Lobby;

/// <summary>Whom a report from a battle names, and in which battle.</summary>
public partial class ReportPlayer
{
    public user_data User = new();

    public string BattleId = "";

    /// <summary>The server's id and the user id in one number; 0 for a user id of ten million or more.</summary>
    public static int InGameUserId(user_data user) =>
        user.UserId >= PlayerData.MAX_USER_COUNT ? 0 : (int)(user.SvrId * PlayerData.MAX_USER_COUNT + user.UserId);
}
