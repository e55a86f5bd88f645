namespace Tidewake.Game.Lobby;

/// <summary>The ship-deal screen's tutorial, whose marks show in a band of levels.</summary>
public class TutorialShipDealPage : TutorialPagebase
{
    /// <summary>The lowest and highest level, both included.</summary>
    public Vector2 TriggerEffectLevel = new(0, 2);
    public SceneObject[] TriggerEffects = [];

    public override void InitOnAwake()
    {
        base.InitOnAwake();
        var level = PlayerDataManager.sInstance.CurrentPlayerData?.Level ?? 0;
        foreach (var effect in TriggerEffects)
            effect.SetActive(TriggerEffectLevel.X <= level && level <= TriggerEffectLevel.Y);
    }
}
