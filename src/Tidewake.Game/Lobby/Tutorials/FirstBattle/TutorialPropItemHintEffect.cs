namespace Tidewake.Game.Lobby;

/// <summary>Shows the one of its hints that fits the number of consumable buttons shown.</summary>
public class TutorialPropItemHintEffect : Component
{
    public List<SceneObject> HintEffects = [];

    protected override void OnEnable()
    {
        var count = InGameHudManager.sInstance?.PropSelect.GetActivePropItemCount() ?? 0;
        for (var i = 0; i < HintEffects.Count; i++)
            HintEffects[i]?.SetActive(count == i + 1);
    }
}
