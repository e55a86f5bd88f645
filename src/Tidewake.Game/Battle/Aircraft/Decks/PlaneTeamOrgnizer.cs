namespace Tidewake.Game.Battle;

/// <summary>The parking places of one kind of plane.</summary>
public class PlaneTeamOrgnizer
{
    public Transform[] PlanePositionList = [];

    public void GeneratePlanes(SceneObject? model)
    {
        if (model == null)
            return;
        foreach (var place in PlanePositionList)
            EngineObject.Instantiate(model, place).SetLayerRecursively(place.SceneObject.Layer);
    }
}
