using System.Runtime.InteropServices;

namespace Tidewake.Engine.Rendering;

// Draws that follow one another are joined into one call where the device would draw them alike.
public sealed partial class DrawQueue
{
    /// <summary>
    /// Whether pieces of one mesh at one place (<see cref="Mesh.DrawnWithin"/>) that follow one another in it are joined
    /// into one call. Without, each is a call of its own, which tells what joining them alone changes.
    /// </summary>
    public static bool JoinsPieces { get; set; } = true;

    /// <summary>
    /// Whether draws of two materials that the device draws alike (<see cref="IGraphicsDevice.DrawsAlike"/>) may share a
    /// call as draws of one would. Without, only draws of one material do.
    /// </summary>
    public static bool JoinsCopies { get; set; } = true;

    private void Append(in DrawCall call)
    {
        if (
            call.Triangles.IndexCount > 0
            && (mCalls.Count == 0 || !TryJoin(ref CollectionsMarshal.AsSpan(mCalls)[^1], call))
        )
            mCalls.Add(call);
    }

    // Pieces of one mesh at one place: the placement that the later one added is left unread.
    private bool IsPlacedAlike(in DrawCall last, in DrawCall next) =>
        last.PlacementCount == 1
        && next.PlacementCount == 1
        && mPlacements[last.FirstPlacement] == mPlacements[next.FirstPlacement];

    private bool TryJoin(ref DrawCall last, in DrawCall next)
    {
        if (
            !ReferenceEquals(last.Mesh, next.Mesh)
            || (last.Pass, last.Properties, last.IsMirrored, last.Keywords)
                != (next.Pass, next.Properties, next.IsMirrored, next.Keywords)
        )
            return false;
        var isNextRun = last.Triangles.FirstIndex + last.Triangles.IndexCount == next.Triangles.FirstIndex;
        var joinsRun = isNextRun && (next.Mesh is null || JoinsPieces && IsPlacedAlike(last, next));
        var joinsPlacement =
            !joinsRun
            && next.Mesh is not null
            && last.Triangles == next.Triangles
            && last.FirstPlacement + last.PlacementCount == next.FirstPlacement;
        if (!(joinsRun || joinsPlacement) || !DrawAlike(last.Material, next.Material, next.Pass, next.Properties))
            return false;
        if (joinsRun)
            last.Triangles = last.Triangles with { IndexCount = last.Triangles.IndexCount + next.Triangles.IndexCount };
        else
            last.PlacementCount++;
        return true;
    }

    // A shell's trail takes a copy of its material for a value that no pass reads: the copies draw alike.
    private static bool DrawAlike(Material first, Material second, ShaderPass pass, PropertyBlock? own) =>
        ReferenceEquals(first, second)
        || JoinsCopies
            && first.HasTagsOf(second)
            && first.Queue == second.Queue
            && Graphics.Device?.DrawsAlike(first, second, pass, own) == true;
}
