/*
 * Scene access: LoadLevel is static, while scene info is read through sInstance and can be null,
 * which callers must handle.
 */
namespace Tidewake.Game.Core;

public partial class SceneManager
{
    public static void LoadLevel(string levelName) { }

    /// <summary>
    /// Created once during type initialization; constructing another SceneManager gives a separate
    /// object.
    /// </summary>
    public static SceneManager sInstance { get; } = new();
    public LoadingSceneInfo? CurrentSceneInfo => null;

    public SceneInfoData? GetSceneInfo(int id) => null;
}
