namespace Tidewake.Game.Render;

public static class SceneCamera
{
    /// <summary>The battle's camera in a battle, and the main camera anywhere else.</summary>
    public static Camera? Current => CurrentBattle.Exists ? BattleManager.sInstance.BattleCamera : Camera.Main;
}
