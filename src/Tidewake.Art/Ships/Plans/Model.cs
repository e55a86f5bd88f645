namespace Tidewake.Art.Ships;

/// <summary>Something that can be modelled at any detail. Each mesh is made when it is first asked for.</summary>
public sealed class Model
{
    private readonly List<Action<Modeller>> mParts = [];
    private readonly Mesh?[] mMeshes = new Mesh?[3];
    private readonly float mScale;

    internal Model(string name, float scale, params Action<Modeller>[] parts)
    {
        (Name, mScale) = (name, scale);
        mParts.AddRange(parts);
    }

    public string Name { get; }
    public bool IsEmpty => mParts.Count == 0;
    internal bool IsShaded { get; init; } = true;

    public Mesh Mesh(Detail detail = Detail.Fine)
    {
        if (mMeshes[(int)detail] is { } made && made != null)
            return made;
        var modeller = new Modeller(detail);
        Draw(modeller);
        var mesh = modeller.Finish($"{Name}_LOD{(int)detail}", mScale, IsShaded);
        // Half of a hull turns away from the eye.
        mesh.IsSentSeenOnly = true;
        mesh.MeasureFacesNow();
        return mMeshes[(int)detail] = mesh;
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
