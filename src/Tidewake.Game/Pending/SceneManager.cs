namespace Tidewake.Game.Core;

public partial class SceneManager
{
    public static void LoadLevel(string levelName) { }
}
