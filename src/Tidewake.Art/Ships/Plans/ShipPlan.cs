using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>Where everything stands on a ship, in world units: the bow is towards +z and the waterline at y = 0.</summary>
public sealed class ShipPlan
{
    private const int MostRemembered = 32;
    private static readonly OrderedDictionary<ShipDesign, ShipPlan> sRecent = [];

    internal ShipPlan(ShipDesign design, float storey)
    {
        (Design, Storey) = (design, storey);
        Body = new("Hull", storey) { HoldsMeshesWhileShown = true };
        AntiAirGuns = FittingModel("AntiAir", storey);
        MachineGuns = FittingModel("MachineGuns", storey);
        Rigging = FittingModel("Rigging", storey);
        Railings = FittingModel("Railings", storey);
        ParkedPlanes = FittingModel("Planes", storey);
    }

    public ShipDesign Design { get; }

    /// <summary>A model of something fixed to the ship, drawn without the hull's shading.</summary>
    internal static Model FittingModel(string name, float storey, params Action<Modeller>[] parts) =>
        new(name, storey, parts) { IsShaded = false, HoldsMeshesWhileShown = true };

    /// <summary>The height of one deck, which is the measure that the ship is modelled in.</summary>
    public float Storey { get; }

    /// <summary>The hull with all that is fixed to it. Its coarsest mesh has the main guns as well.</summary>
    public Model Body { get; }
    public Model AntiAirGuns { get; }
    public Model MachineGuns { get; }
    public Model Rigging { get; }
    public Model Railings { get; }
    public Model ParkedPlanes { get; }

    public List<MountPlan> Mounts { get; } = [];
    public List<Vector3> FunnelOutlets { get; } = [];

    /// <summary>The top of the flag's hoist.</summary>
    public Vector3 Flag { get; internal set; }

    /// <summary>Where the stem and the stern meet the water.</summary>
    public Vector3 BowWave { get; internal set; }
    public Vector3 SternWave { get; internal set; }

    /// <summary>From the keel to the deck amidships (a carrier's flight deck), and from end to end.</summary>
    public Bounds HullBox { get; internal set; }

    /// <summary>The bulk of the bridge, the funnels and what lies between them.</summary>
    public Bounds Superstructure { get; internal set; }

    /// <summary>The corners of a simple convex body round the hull and the bulk of the superstructure.</summary>
    public Vector3[] Envelope { get; internal set; } = [];

    /// <summary>The plan of a ship, on any thread. Those lately asked for are kept, with the meshes that a scene shows.</summary>
    public static ShipPlan Of(ShipDesign design)
    {
        lock (sRecent)
            if (sRecent.Remove(design, out var kept))
                return Remember(design, kept);
        // Drawn outside the lock, which it would hold for long; of two drawn at once, the first kept is the one.
        var drawn = Draw(design);
        lock (sRecent)
            return Remember(design, sRecent.Remove(design, out var first) ? first : drawn);
    }

    private static ShipPlan Remember(ShipDesign design, ShipPlan plan)
    {
        sRecent.Add(design, plan);
        if (sRecent.Count > MostRemembered)
            sRecent.RemoveAt(0);
        return plan;
    }

    /// <summary>A new plan, which any thread may draw.</summary>
    public static ShipPlan Draw(ShipDesign design) => new Shipwright(design).Build();

    public IEnumerable<MountPlan> MountsOf(MountKind kind) => Mounts.Where(mount => mount.Kind == kind);
}
