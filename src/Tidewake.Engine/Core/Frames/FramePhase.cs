namespace Tidewake.Engine.Core;

/// <summary>The points of a frame at which the engine's systems do their work.</summary>
public enum FramePhase
{
    /// <summary>First, once the frame's input is known.</summary>
    Input,

    /// <summary>After every fixed update.</summary>
    Physics,

    /// <summary>After updates, routines and delayed calls.</summary>
    Animation,

    /// <summary>After late updates.</summary>
    Layout,
    Draw,
}
