namespace Tidewake.Game.UI;

/// <summary>Hides objects some seconds of game time after it starts.</summary>
public class DisableGameobjectTimed : Component
{
    public float time;
    public SceneObject?[] GameObjects = [];

    public void SetActive()
    {
        foreach (var target in GameObjects)
            if (target != null)
                target.SetActive(false);
    }

    protected override void Start() => Invoke(SetActive, time);
}
