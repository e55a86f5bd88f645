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

    /// <summary>
    /// Whether a shape hung at infinity, as a sky's shader hangs it (each corner a direction from the eye, its depth
    /// set in front of the far plane), may fill a pixel: false only when every corner lies clearly behind the eye, or
    /// clearly outside one side, as the renderer then clips away all of it. Always true for a view with no vanishing
    /// point, or no corners.
    /// </summary>
    public bool MaySeeFromAfar(ReadOnlySpan<Vector3> directions)
    {
        var depth = (mPlanes[0] + mPlanes[1]) / 2;
        if (directions.IsEmpty || depth.AsVector3().LengthSquared() < 1e-12f)
            return true;
        if (AllOutside(depth, directions))
            return false;
        for (var side = 0; side < 4; side++)
        {
            if (AllOutside(mPlanes[side], directions))
                return false;
        }
        return true;

        // A margin for what the shader's rounding may move a corner by.
        static bool AllOutside(Vector4 plane, ReadOnlySpan<Vector3> directions)
        {
            var margin = 1e-3f * plane.AsVector3().Length();
            foreach (var direction in directions)
            {
                if (!(Vector3.Dot(plane.AsVector3(), direction) < -margin))
                    return false;
            }
            return true;
        }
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
