namespace Tidewake.Art.Ships;

/// <summary>Something that can be modelled at any detail. Each mesh is made when it is first asked for.</summary>
public sealed class Model
{
    private readonly List<Action<Modeller>> mParts = [];
    private readonly Mesh?[] mMeshes = new Mesh?[3];
    private readonly WeakReference<Mesh>?[] mShown = new WeakReference<Mesh>?[3];
    private readonly float mScale;

    internal Model(string name, float scale, params Action<Modeller>[] parts)
    {
        (Name, mScale) = (name, scale);
        mParts.AddRange(parts);
    }

    public string Name { get; }
    public bool IsEmpty => mParts.Count == 0;
    internal bool IsShaded { get; init; } = true;

    /// <summary>
    /// Whether the model keeps its meshes only while something else holds them, as the scene that shows them does, and
    /// makes them again for the next that asks once they have gone: for a ship's, whose plan outlives its scenes. Kept
    /// with the plans lately asked for, the meshes and device buffers of the ships of every battle and card held
    /// 25-30 MB in the harbour.
    /// </summary>
    internal bool HoldsMeshesWhileShown { get; init; }

    /// <summary>The mesh that a scene shows, for the next scene that shows the model as well.</summary>
    public Mesh Mesh(Detail detail = Detail.Fine)
    {
        if (Kept(detail) is { } kept)
            return kept;
        var mesh = Made(detail);
        // Half of a hull turns away from the eye.
        mesh.IsSentSeenOnly = true;
        mesh.MeasureFacesNow();
        mesh.CanBeMadeBy(() => Made(detail));
        if (HoldsMeshesWhileShown)
            mShown[(int)detail] = new WeakReference<Mesh>(mesh);
        else
            mMeshes[(int)detail] = mesh;
        return mesh;
    }

    /// <summary>
    /// The same vertices for one reading, as a ship's card is painted from: the kept mesh where a scene has asked for
    /// it and it still holds them all, or one made for the reader alone, which goes with it.
    /// </summary>
    public Mesh MeshToRead(Detail detail = Detail.Fine) =>
        Kept(detail) is { HoldsShading: true } kept ? kept : Made(detail);

    // A destroyed mesh is made again.
    private Mesh? Kept(Detail detail) =>
        mMeshes[(int)detail] is { } kept && kept != null ? kept
        : mShown[(int)detail] is { } shown && shown.TryGetTarget(out var alive) && alive != null ? alive
        : null;

    private Mesh Made(Detail detail)
    {
        var modeller = new Modeller(detail);
        Draw(modeller);
        return modeller.Finish($"{Name}_LOD{(int)detail}", mScale, IsShaded);
    }

    internal void Draw(Modeller modeller)
    {
        foreach (var part in mParts)
            part(modeller);
    }

    /// <summary>Adds a part at a place. It is left out of the meshes that are coarser than <paramref name="upTo"/>.</summary>
    internal void Add(Vector3 position, Action<Modeller> part, Detail upTo = Detail.Coarse, float yaw = 0) =>
        mParts.Add(m =>
        {
            if (m.Detail <= upTo)
                using (m.At(position, yaw))
                    part(m);
        });

    /// <summary>Adds a part to starboard and its like to port.</summary>
    internal void AddPair(Vector3 position, Action<Modeller> part, Detail upTo = Detail.Fine, float yaw = 0)
    {
        Add(position, part, upTo, yaw);
        Add(HullForm.Mirrored(position), part, upTo, -yaw);
    }
}
