namespace Tidewake.Sheets;

/// <summary>A place on the sea. The heading is in degrees clockwise from north, which is +z.</summary>
public sealed record MapPoint(float X, float Z, float Heading = 0, int Radius = 0)
{
    public Vector3 Position => new(X, 0, Z);
    public Vector3 Direction =>
        new(MathF.Sin(float.DegreesToRadians(Heading)), 0, MathF.Cos(float.DegreesToRadians(Heading)));
}
