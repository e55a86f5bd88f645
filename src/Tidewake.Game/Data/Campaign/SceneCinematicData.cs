namespace Tidewake.Game.Data;

/// <summary>The cinematics of a scene.</summary>
public class SceneCinematicData
{
    public int SceneId;
    public List<CinematicData> CinematicDataLst = [];
}
