namespace Tidewake.Game.Battle;

/// <summary>The behaviour trees of ships. Each runs one task for as long as it is enabled.</summary>
public static class ShipTrees
{
    public const string HostVariable = "Host";
    public const string LocalControl = "Prefab/AI/LocalControlAI";
    public const string RemoteControl = "Prefab/AI/RemoteControlAI";
    public const string NpcControl = "Prefab/AI/NPCControlAI";
    public const string LocalEnemy = "Prefab/AI/EnemyAI0";

    [BuiltIn(LocalControl)]
    private static SceneObject BuildLocalControl() =>
        BehaviourTree.Create("LocalControlAI", () => new ActionLocalControl());

    [BuiltIn(RemoteControl)]
    private static SceneObject BuildRemoteControl() =>
        BehaviourTree.Create("RemoteControlAI", () => new ActionRemoteControl());

    [BuiltIn(NpcControl)]
    private static SceneObject BuildNpcControl() => BehaviourTree.Create("NPCControlAI", () => new ActionNpcControl());

    // A tutorial's steps play the server: they hand their ships paths and orders to fire.
    [BuiltIn(LocalEnemy)]
    private static SceneObject BuildLocalEnemy() => BehaviourTree.Create("EnemyAI0", () => new ActionNpcControl());
}
