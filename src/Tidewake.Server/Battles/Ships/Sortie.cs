namespace Tidewake.Server.Battles;

/// <summary>A deck's planes in the air, as far as the battle can place them: where they were last known to be, and when.</summary>
internal sealed class Sortie(Vector3 place, float at)
{
    public Vector3 Place { get; set; } = place;
    public float At { get; set; } = at;
}
