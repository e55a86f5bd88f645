namespace Tidewake.Game.Render;

/// <summary>For scenery that is shown everywhere but in a battle.</summary>
public class BattleSceneHide : Component
{
    protected override void OnEnable()
    {
        if (Scenes.ActiveName == GlobalDefine.OUTDOOR_SCENE_NAME)
            SceneObject.SetActive(false);
    }
}
