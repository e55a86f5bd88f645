/*
 * Supplies the guild scene path prefix; sInstance is null, so call it with a null check.
 */
namespace Tidewake.Game.Lobby;

public partial class LocalGuildLevelManager
{
    public const string ASSETS_PATH_PREFIX = "Scene/Prefab/GuildScene/GuildScene_";

    public static LocalGuildLevelManager? sInstance => null;

    public void OnUseItem(int itemId) { }
}
