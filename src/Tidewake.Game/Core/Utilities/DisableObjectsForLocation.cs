namespace Tidewake.Game.Core;

/// <summary>Hides an object that belongs to the one operator's edition that this build never is.</summary>
public class DisableObjectsForLocation : Component
{
    public LOCATIONS LocationType;

    public void EnableObjectForLocation()
    {
        if (LocationType == LOCATIONS.KORVATH)
            SceneObject.SetActive(false);
    }

    protected override void Awake()
    {
        SceneObject.SetActive(true);
        EnableObjectForLocation();
        Destroy(this);
    }
}
