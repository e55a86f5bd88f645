namespace Tidewake.Game.Core;

/// <summary>The scene that the server has sent the player to.</summary>
public class LoadingSceneInfo
{
    /// <summary>Null when the scene table has no row for the server's id.</summary>
    public SceneInfoData? SceneInfo;
    public uint SceneInstId;
    public bool NotifyServerAfterLoad;
    public Vector3 AvatarStartPos;
    public Vector3 AvatarStartDir;
}
