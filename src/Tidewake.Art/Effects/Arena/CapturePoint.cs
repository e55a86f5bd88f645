namespace Tidewake.Art;

/// <summary>The mark of a capture point: a lit line round it on the water, and buoys.</summary>
internal static class CapturePoint
{
    private const int Segments = 96;
    private const int BuoySides = 8;

    // From the keel up: radius, height and the colour of the band above.
    private static readonly (float Radius, float Height, uint Colour)[] BuoyProfile =
    [
        (0.1f, -0.1f, 0xD8452F),
        (0.16f, 0.08f, 0xEAF1F7),
        (0.07f, 0.13f, 0xD8452F),
        (0.05f, 0.28f, 0xEAF1F7),
        (0.03f, 0.42f, 0xFFCE54),
        (0.06f, 0.47f, 0xFFCE54),
        (0, 0.55f, 0),
    ];

    [BuiltIn("Prefab/Scene/CapturePoint")]
    private static SceneObject Build()
    {
        var root = new SceneObject("CapturePoint");
        var point = root.AddComponent<UISceneSeizeItem>();
        (point.BorderMat, point.UnderWaterBorderMat) = (new("Arena/Capture"), new("Arena/Capture"));
        point.UnderWaterBorderMat.SetFloat("_Shimmer", 1);
        var circle = MeshRenderer.Create("Circle", Rim(point.DefaultRadius), point.BorderMat, root.Transform);
        (circle.CastsShadows, point.Circle) = (false, circle.Transform);
        point.BuoyParent = Child("Buoys", root.Transform).Transform;
        point.Buoy = Child("Buoy", root.Transform);
        point.Buoy.SetActive(false);
        var rocking = MeshRenderer
            .Create("Float", Buoy(), new("Engine/Lit"), point.Buoy.Transform)
            .SceneObject.AddComponent<TweenRot>();
        (rocking.style, rocking.method, rocking.duration) = (
            TweenMain.Style.PingPong,
            TweenMain.Method.EaseInOut,
            1.6f
        );
        return root;
    }

    private static SceneObject Child(string name, Transform parent)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, keepWorldPose: false);
        return child;
    }

    // A glow lies inside the line, and a low curtain stands on it, since from a deck the water is seen almost edge on.
    // Seen from within or beside it, most of its round lies past the sides of the view: only what may fill a pixel is
    // sent.
    private static Mesh Rim(float radius)
    {
        var rim = Primitives.Surface("CaptureRim", Segments, 2, (around, across) =>
            (
                Outward(around) * radius * (across < 0.25f ? 0.9f : 1) + Vector3.Up * (across > 0.75f ? 0.6f : 0.1f),
                Vector3.Up
            )
        );
        rim.IsSentSeenOnly = true;
        return rim;
    }

    private static Mesh Buoy() => Mesh.Combine(BuoyProfile.Zip(BuoyProfile.Skip(1), (foot, head) =>
            {
                var band = Primitives.Surface("Buoy", BuoySides, 1, (around, up) =>
                    (
                        Outward(around) * float.Lerp(foot.Radius, head.Radius, up)
                            + Vector3.Up * float.Lerp(foot.Height, head.Height, up),
                        Outward(around)
                    )
                );
                band.Colors = [.. band.Positions.Select(_ => (Color32)Color.Hex(foot.Colour))];
                return new MeshPart(band, Matrix4x4.Identity);
            }));

    private static Vector3 Outward(float turns) => new(MathF.Cos(turns * MathF.Tau), 0, MathF.Sin(turns * MathF.Tau));
}
