namespace Tidewake.Engine.Rendering;

public enum BlendMode
{
    Off,
    Alpha,

    /// <summary>The colour already carries its alpha, so one pass can both cover and glow.</summary>
    Premultiplied,

    /// <summary>Adds the colour times its alpha.</summary>
    Additive,
    Multiply,
}
