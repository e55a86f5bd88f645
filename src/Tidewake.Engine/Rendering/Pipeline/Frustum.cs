using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Rendering;

/// <summary>The six planes around a view, facing inward.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> mPlanes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
            (mPlanes[2 * axis], mPlanes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    public bool Touches(in Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in mPlanes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether the whole box is inside.</summary>
    public bool Holds(in Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in mPlanes)
        {
            if (Vector4.Dot(plane, centre) - Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }
        return true;
    }
}
