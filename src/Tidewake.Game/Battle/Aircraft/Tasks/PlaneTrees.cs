/*
 * Chooses a behaviour tree for a squadron's AI type and builds it. PathOf turns the type into a
 * path, and the builder marked with the same constant makes the tree. Tree puts the builder's
 * flight task in parallel with two control tasks, so a builder supplies only what differs.
 */
namespace Tidewake.Game.Battle;

/// <summary>The behaviour trees of squadrons: a task that finds the way, beside those that keep it informed.</summary>
public static class PlaneTrees
{
    public const string Bomber = "Prefab/AI/PlaneBomberAI";
    public const string TracingBomber = "Prefab/AI/PlaneLocalAutoTracingBomberAI";
    public const string Fighter = "Prefab/AI/PlaneFighterAI";
    public const string Dive = "Prefab/AI/PlaneDiveAI";
    public const string SeaFighter = "Prefab/AI/PlaneSeafighterAI";
    public const string SeaScout = "Prefab/AI/PlaneSeaScoutAI";
    public const string AirStrike = "Prefab/AI/PlaneAirStrikeAI";

    // Bombers report every move of their target, so they must not look each frame.
    private const float TargetCheckInterval = 0.5f;

    /// <summary>
    /// Returns null for a type without a tree, which callers must handle. TracingBomber is not
    /// among the results, so it has to be asked for by its path.
    /// </summary>
    public static string? PathOf(PlaneAIType type) =>
        type switch
        {
            PlaneAIType.BOMBER or PlaneAIType.TAS_BOMBER => Bomber,
            PlaneAIType.DIVE or PlaneAIType.TAS_DIVE => Dive,
            PlaneAIType.FIGHTER => Fighter,
            PlaneAIType.SEA_FIGHTER => SeaFighter,
            PlaneAIType.SEA_SCOUT => SeaScout,
            PlaneAIType.AIR_STRIKE => AirStrike,
            _ => null,
        };

    /// <summary>
    /// The search is paced on its own, so the path finding beside it is not slowed to the same
    /// interval.
    /// </summary>
    [BuiltIn(Bomber)]
    private static SceneObject BuildBomber() =>
        Tree(Bomber, () =>
            new ParallelTask(new PlaneBomberPathFinding(), new PacedTask(TargetCheckInterval, new PlaneFindTarget()))
        );

    [BuiltIn(TracingBomber)]
    private static SceneObject BuildTracingBomber() => Tree(TracingBomber, () => new PlaneBomberTracing());

    [BuiltIn(Fighter)]
    private static SceneObject BuildFighter() => Tree(Fighter, () => new PlaneFighterPathFinding());

    [BuiltIn(Dive)]
    private static SceneObject BuildDive() => Tree(Dive, () => new PlaneDivePathFinding());

    [BuiltIn(SeaFighter)]
    private static SceneObject BuildSeaFighter() => Tree(SeaFighter, () => new PlaneSeafighterPathFinding());

    [BuiltIn(SeaScout)]
    private static SceneObject BuildSeaScout() => Tree(SeaScout, () => new PlaneSeaScoutPathFinding());

    [BuiltIn(AirStrike)]
    private static SceneObject BuildAirStrike() => Tree(AirStrike, () => new PlaneAirStrikePathFinding());

    /// <summary>
    /// Takes a function rather than a task, so each run of the tree's factory makes a new flight
    /// task and none is shared. The name is the path's last part: Prefab/AI/PlaneDiveAI gives
    /// PlaneDiveAI.
    /// </summary>
    private static SceneObject Tree(string path, Func<BehaviourTask> flight) =>
        BehaviourTree.Create(Path.GetFileName(path), () =>
            new ParallelTask(flight(), new PlaneActionLocControl(), new PlaneActionRemoteControl())
        );
}
