/*
 * Serves a nation's flag as an object: a cloth mesh with that nation's picture on it, and twelve
 * precomputed poses under a switched-off node, which is handed to an AnimatedMesh to play. Flag
 * assembles the object and gets its poses from Frame, which works out a pose from its number
 * alone.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>The nations' flags: one unit high, hanging from the origin and streaming aft.</summary>
internal static class Ensigns
{
    private const int Frames = 12;
    private const int Folds = 9;
    private const float Fly = 1.5f;

    [BuiltIn("Prefab/Flag/*")]
    private static SceneObject? Flag(string nation)
    {
        // Any shipped ship of the nation will do, since she only supplies the value that completes
        // the picture's path. An unknown nation gives null.
        if (ShipRoster.Shipped.All.FirstOrDefault(ship => ship.NationName == nation) is not { } ship)
            return null;
        var cloth = new Material("Ship/Flag")
        {
            MainTexture = BuiltInAssets.Load<Texture>(GlobalDefine.SHIP_FLAGICON_PATH + ship.Nation),
        };
        var flag = MeshRenderer.Create(nation, Frame(0), cloth);
        flag.CastsShadows = false;
        var frames = flag.Transform.Node("Frames");
        frames.SceneObject.SetActive(false);
        for (var frame = 0; frame < Frames; frame++)
            MeshRenderer.Create($"Frame{frame}", Frame(frame), cloth, frames);
        var waving = flag.SceneObject.AddComponent<AnimatedMesh>();
        (waving.meshContainerFBX, waving.playSpeed) = (frames, 18);
        return flag.SceneObject;
    }

    private static Mesh Frame(int frame)
    {
        // Vertices come in pairs along the fly, the lower edge first: i = 5 gives column 2 of 9
        // and the upper edge.
        Vector2[] uvs =
        [
            .. Enumerable.Range(0, 2 * (Folds + 1)).Select(i => new Vector2((float)(i / 2) / Folds, i % 2)),
        ];
        var mesh = new Mesh
        {
            Positions = Array.ConvertAll(uvs, uv =>
            {
                // A frame shifts the phase by a twelfth of a turn, so frame 12 would equal frame 0
                // and the loop closes. The square root is zero at the hoist, which holds that edge
                // still.
                var wave =
                    MathF.Sin((uv.X * 1.4f + uv.Y * 0.15f - (float)frame / Frames) * MathF.Tau) * MathF.Sqrt(uv.X);
                return new Vector3(wave * 0.16f, uv.Y - 1 - 0.12f * uv.X * uv.X + 0.03f * wave, -uv.X * Fly);
            }),

            // The picture's corners are rounded.
            Uvs = Array.ConvertAll(uvs, uv => new Vector2(0.02f) + uv * 0.96f),
            Indices =
            [
                .. Enumerable
                    .Range(0, Folds)
                    .SelectMany(fold => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => 2 * fold + corner)),
            ],
        };
        mesh.RecalculateNormals();
        // A far ship's flag often covers no pixel's middle, though its box spans some.
        mesh.IsSentSeenOnly = true;
        return mesh;
    }
}
