namespace Tidewake.Server.Battles;

/// <summary>
/// The clouds of smoke laid in a battle, each until its time is up. Smoke hides what lies in it or beyond it, as the
/// clients see it, though not from a ship inside the same cloud.
/// </summary>
/// <param name="clock">The battle's seconds.</param>
internal sealed class Smoke(Func<float> clock)
{
    /// <summary>The radius of a cloud whose ship has no smoke radius of its own, as the clients draw it.</summary>
    private const float UsualCloudRadius = 7;

    private readonly List<(scene_object_attr Wire, float EndsAt)> mClouds = [];

    private float Now => clock();

    /// <summary>The number that the next cloud is known by, from 1.</summary>
    public uint NextId => (uint)mClouds.Count + 1;

    public void Lay(scene_object_attr cloud, float endsAt) => mClouds.Add((cloud, endsAt));

    /// <summary>The clouds that have not yet blown away.</summary>
    public IEnumerable<scene_object_attr> Standing =>
        mClouds.Where(cloud => cloud.EndsAt > Now).Select(cloud => cloud.Wire);

    public bool Covers(Vector3 place) => mClouds.Exists(cloud => IsIn(cloud, place));

    public bool Screens(Vector3 from, Vector3 to) =>
        mClouds.Exists(cloud =>
            cloud.EndsAt > Now
            && !IsIn(cloud, from)
            && SeaPlane.DistanceToSegment(CentreOf(cloud.Wire), SeaPlane.Of(from), SeaPlane.Of(to))
                < RadiusOf(cloud.Wire)
        );

    private bool IsIn((scene_object_attr Wire, float EndsAt) cloud, Vector3 place) =>
        cloud.EndsAt > Now && Vector2.Distance(CentreOf(cloud.Wire), SeaPlane.Of(place)) < RadiusOf(cloud.Wire);

    private static Vector2 CentreOf(scene_object_attr cloud) => new(cloud.PosX, cloud.PosZ);

    private static float RadiusOf(scene_object_attr cloud) => cloud.HasRadius ? cloud.Radius : UsualCloudRadius;
}
