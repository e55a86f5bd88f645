namespace Tidewake.Engine.Rendering;

/// <summary>What a camera starts its picture from.</summary>
public enum CameraClear
{
    /// <summary><see cref="Lighting.Skybox"/>, or the background colour when there is none.</summary>
    Sky,
    Color,

    /// <summary>What earlier cameras drew, behind everything that this one draws.</summary>
    Depth,
    Nothing,
}
