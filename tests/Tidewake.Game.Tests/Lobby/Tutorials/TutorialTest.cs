namespace Tidewake.Game.Tests;

/// <summary>Tutorials are built asleep, as their levels build them, and woken once their fields are set.</summary>
public abstract class TutorialTest : DataTest
{
    /// <summary>A component on an object of its own that is not active yet, so that it wakes only when that is.</summary>
    protected static T Asleep<T>(string name)
        where T : Component, new()
    {
        var holder = new SceneObject(name);
        holder.SetActive(false);
        return holder.AddComponent<T>();
    }
}
