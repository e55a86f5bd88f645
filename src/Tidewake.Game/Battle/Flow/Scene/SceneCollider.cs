/*
 * Draws a strip of mesh along the wall's box collider and switches it by the camera's distance.
 * Start builds the mesh from the collider's size and centre, then repeats CheckDistance every
 * second. The strip runs along the longer horizontal side of the box, and the sign of the box's
 * centre tells which side is outward, so both must be set before Start.
 */
namespace Tidewake.Game.Battle;

/// <summary>The low, glowing band along one wall of the map, shown while the camera is near it.</summary>
public class SceneCollider : Component
{
    /// <summary>How far above the sea the band's inner edge lies.</summary>
    public const float HEIGHT_POS = 0.2f;

    private const float BandWidth = 1.4f;
    private const int PieceLength = 4;
    private const float VisibleDistance = 100;

    private Transform? mCamTrans;
    private Material? mSharedMat;
    private MeshRenderer? mRenderer;
    private BoxCollider mCollider = null!;

    /// <summary>
    /// The value is kept for Start, since it can be set before the renderer exists.
    /// </summary>
    public Material? SharedMat
    {
        get => mSharedMat;
        set
        {
            mSharedMat = value;
            mRenderer?.SharedMaterial = value;
        }
    }

    private bool RunsAlongX => mCollider.Size.X > mCollider.Size.Z;

    protected override void Start()
    {
        mCamTrans = Camera.Main?.Transform;
        mCollider = GetComponent<BoxCollider>()!;
        mRenderer = SceneObject.GetOrAddComponent<MeshRenderer>();
        (mRenderer.Mesh, mRenderer.SharedMaterial, mRenderer.CastsShadows) = (BuildBand(), mSharedMat, false);
        // The random first delay spreads the checks of the walls over a second.
        InvokeRepeating(CheckDistance, SharedRandom.Range(0f, 1f), 1);
    }

    protected override void OnDestroy() => CancelInvoke();

    private void CheckDistance()
    {
        if (mCamTrans == null)
            mCamTrans = Camera.Main?.Transform;
        if (mCamTrans == null)
            return;
        // The distance is measured across the wall alone: for one that runs along X, Z counts and
        // the place along it does not.
        var offset = Transform.Position - mCamTrans.Position;
        mRenderer!.Enabled = Math.Abs(RunsAlongX ? offset.Z : offset.X) <= VisibleDistance;
    }

    /// <summary>A strip that is opaque at the map's edge, and rises and fades outward and towards its ends.</summary>
    private Mesh BuildBand()
    {
        var (size, centre) = (mCollider.Size, mCollider.Center);
        var length = Math.Max(size.X, size.Z);
        // A length of 206 gives 51 pieces of about 4.04 each. At least one piece is needed, as the
        // length is divided by the count.
        var pieces = Math.Max(1, (int)length / PieceLength);
        var (xPieces, zPieces) = RunsAlongX ? (pieces, 1) : (1, pieces);
        // The left and back walls have their centre on the negative side, so their outer edge
        // comes first and their inner edge second.
        var isInnerEdgeLast = centre.X < 0 || centre.Z < 0;
        var count = (xPieces + 1) * (zPieces + 1);
        var band = new Mesh
        {
            Name = "Border",
            Positions = new Vector3[count],
            Colors = new Color32[count],
            Uvs = new Vector2[count],
        };
        List<int> indices = [];
        for (var vertex = 0; vertex < count; vertex++)
        {
            // Vertices are numbered across Z first: with one piece in Z, vertex 5 is x 2, z 1.
            var (x, z) = Math.DivRem(vertex, zPieces + 1);
            var (along, across) = RunsAlongX ? (x, z) : (z, x);
            var isRim = across == (isInnerEdgeLast ? 0 : 1);
            var lengthwise = along * length / pieces - length / 2;
            // The inner edge stays at 0 and the rim lies 1.4 outward: at -1.4 for a negative
            // centre, at 1.4 otherwise.
            var crosswise = (across - (isInnerEdgeLast ? 1 : 0)) * BandWidth;
            var height = HEIGHT_POS + (isRim ? BandWidth : 0);
            // Counted from the nearer end: the end itself is clear, the next pair of vertices is
            // half opaque on both edges, and from there on the inner edge is opaque and the rim
            // clear.
            var alpha = Math.Min(along, pieces - along) switch
            {
                0 => 0,
                1 => 0.5f,
                _ => isRim ? 0 : 1,
            };
            band.Positions[vertex] = RunsAlongX
                ? new(lengthwise, height, crosswise)
                : new(crosswise, height, lengthwise);
            band.Colors[vertex] = new Color(1, 1, 1, alpha);
            // The texture repeats every two pieces along the wall; the negative divisor turns it
            // round where the edges are swapped.
            band.Uvs[vertex] = new Vector2(along, across) / (isInnerEdgeLast ? -2 : 2);
            var next = vertex + zPieces + 1;
            // Each vertex starts a quad of two triangles, except those in the last row or column,
            // which have no neighbour beyond them.
            if (x < xPieces && z < zPieces)
                indices.AddRange(vertex, vertex + 1, next, next, vertex + 1, next + 1);
        }
        band.Indices = [.. indices];
        band.RecalculateNormals();
        return band;
    }
}
