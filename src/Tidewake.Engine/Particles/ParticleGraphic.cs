namespace Tidewake.Engine.Particles;

/// <summary>
/// Draws the local-space system on its object as part of a canvas, masked and sorted like any graphic. Sizes and
/// speeds are then in canvas units, and the picture is the material's main texture.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    private ParticleSystem? mSystem;
    private int mShownCount;

    public ParticleGraphic() => RaycastTarget = false;

    protected override void LateUpdate()
    {
        var count = (mSystem ??= GetComponent<ParticleSystem>())?.ParticleCount ?? 0;
        if (count > 0 || mShownCount > 0)
            SetVerticesDirty();
    }

    protected override void FillMesh(MeshBuilder mesh)
    {
        mShownCount = mSystem?.ParticleCount ?? 0;
        if (mSystem is null)
            return;
        foreach (ref readonly var particle in mSystem.Live)
        {
            var placement =
                Matrix4x4.CreateScale(mSystem.SizeOf(particle))
                * Matrix4x4.CreateRotationZ(-float.DegreesToRadians(particle.Rotation));
            placement.Translation = particle.Position with { Z = 0 };
            mesh.AddQuad(
                new Rect(-0.5f, -0.5f, 1, 1),
                Color * mSystem.ColorOf(particle),
                MainTexture is null ? default : new Rect(0, 0, 1, 1)
            );
            foreach (ref var corner in mesh.Vertices[^4..])
                corner.Position = Vector3.Transform(corner.Position, placement);
        }
    }
}
