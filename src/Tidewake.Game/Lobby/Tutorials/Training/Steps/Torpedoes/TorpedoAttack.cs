using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Points at the fire button for the torpedoes' launch.</summary>
public class TorpedoAttack : InBattleClickHintStep
{
    public SceneObject? HandHint;

    protected override void Awake()
    {
        Level.EnableHud((int)HUD.FIRE_BUTTON);
        base.Awake();
    }

    public override void OnStepStart() => base.OnStepStart();

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        HandHint?.SetActive(true);
    }
}
