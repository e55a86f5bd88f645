namespace Tidewake.Game.Data;

/// <summary>A computer-controlled ship that is placed in a scene.</summary>
public class SceneNpcData
{
    public int Id;
    public int SceneId;
    public int NpcId;
    public Vector3 Pos;
    public Vector3 Dir;
    public int BatchId;
    public int Range;
    public int IdleState;
    public int AnimType;
}
