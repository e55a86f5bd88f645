namespace Tidewake.Engine.Particles;

public enum ParticleAlignment
{
    /// <summary>Faces the camera.</summary>
    Billboard,

    /// <summary>Faces the camera with its v axis along its velocity.</summary>
    Stretched,

    /// <summary>Lies level, as foam does. Its rotation is a heading.</summary>
    Horizontal,

    /// <summary>Stands upright and turns only about y to face the camera.</summary>
    Vertical,

    /// <summary>A copy of the renderer's mesh.</summary>
    Mesh,
}
