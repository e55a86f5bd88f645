/*
 * Fills the parking places of each plane team with copies of a prefab at start, then switches the
 * battle materials below this object to the harbour shader.
 */
namespace Tidewake.Game.Battle;

/// <summary>Parks planes on a ship in the harbour.</summary>
public class InTownPlaneOrgnizer : Component
{
    private const string BattleShader = "Custom/MobileBumpedSpecularGloss(1 dir light)";
    private const string HarbourShader = "Custom/MobileBumpedSpecularGloss";

    /// <summary>One for each team; a team without its own gets the first.</summary>
    public SceneObject[]? PlanePrefabs;
    public PlaneTeamOrgnizer[]? PlaneTeams;

    protected override void Start()
    {
        if (PlaneTeams == null)
            return;
        // Two prefabs for four teams are used as 0, 1, 0, 0. With a null or empty prefab array the
        // loop does not run.
        for (var i = 0; i < PlaneTeams.Length && PlanePrefabs is [_, ..]; i++)
            PlaneTeams[i].GeneratePlanes(PlanePrefabs[i < PlanePrefabs.Length ? i : 0]);
        // Comes after the planes are made, since it searches the children that exist at that
        // moment.
        LightForHarbour();
    }

    private void LightForHarbour()
    {
        var copies = new Dictionary<Material, Material>();
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.SharedMaterial is not { Shader.Name: BattleShader } source)
                continue;
            // One copy for each source material keeps sharing intact among the renderers, and the
            // source itself stays unchanged for its other users.
            if (!copies.TryGetValue(source, out var copy))
                copies[source] = copy = new Material(source) { Shader = Shader.Find(HarbourShader) };
            (renderer.SharedMaterial, renderer.UsesLightProbes) = (copy, true);
        }
    }
}
