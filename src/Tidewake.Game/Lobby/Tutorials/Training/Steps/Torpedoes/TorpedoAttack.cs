using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Points at the fire button for the torpedoes' launch, and ends once a spread is in the water: a press that sends
/// none, as when no tube bears on the heading of the view, leaves the school waiting for one that does.
/// </summary>
public class TorpedoAttack : InBattleClickHintStep
{
    public SceneObject? HandHint;

    private ShipWeapon[] mTubes = [];

    protected override void Awake()
    {
        Level.EnableHud((int)HUD.FIRE_BUTTON);
        base.Awake();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        mTubes = CurrentBattle.Avatar is { } own
            ? [.. own.MountsOf(ShipMountGroupType.TORPEDO).OfType<ShipWeapon>()]
            : [];
        foreach (var tube in mTubes)
        {
            tube.OnSpawnBullet -= OnLaunched;
            tube.OnSpawnBullet += OnLaunched;
        }
    }

    public override void OnStepEnd()
    {
        foreach (var tube in mTubes)
            tube.OnSpawnBullet -= OnLaunched;
        base.OnStepEnd();
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        HandHint?.SetActive(true);
    }

    // The press alone proves nothing: the tubes answer it only where they bear.
    public override void OnClick() { }

    private void OnLaunched(ShipWeapon tube) => EndStep();
}
