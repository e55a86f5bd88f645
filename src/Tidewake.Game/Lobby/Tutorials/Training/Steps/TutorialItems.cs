namespace Tidewake.Game.Lobby;

/// <summary>The two consumables a school hands out: the repair kit and damage control.</summary>
public static class TutorialItems
{
    public const int RepairKit = 501;
    public const int DamageControl = 502;

    /// <summary>Clears the consumable bar and fills it with the school's own stacks.</summary>
    public static void Replace(UIPropSelect bar, int count)
    {
        foreach (var child in bar.PropGroup.Children.ToArray())
            EngineObject.Destroy(child.SceneObject);
        bar.CreatePropItem(new ResourceData(RepairKit, count));
        bar.CreatePropItem(new ResourceData(DamageControl, count));
    }
}
