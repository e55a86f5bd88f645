namespace Tidewake.Engine.Rendering;

/// <summary>An object's local-to-world matrix, as the three columns that a shader reads.</summary>
public readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static Placement Identity => new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ);

    public bool IsMirrored => Vector3.Dot(X.AsVector3(), Vector3.Cross(Y.AsVector3(), Z.AsVector3())) < 0;

    /// <summary>The local-to-world matrix again, as <see cref="Of"/> took it.</summary>
    public Matrix4x4 ToWorld() =>
        Matrix4x4.Transpose(
            new Matrix4x4
            {
                X = X,
                Y = Y,
                Z = Z,
                W = Vector4.UnitW,
            }
        );

    public static Placement Of(in Matrix4x4 localToWorld)
    {
        var columns = Matrix4x4.Transpose(localToWorld);
        return new Placement(columns.X, columns.Y, columns.Z);
    }
}
