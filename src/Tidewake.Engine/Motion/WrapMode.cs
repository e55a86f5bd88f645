namespace Tidewake.Engine.Motion;

/// <summary>What a curve or a clip does outside its length.</summary>
public enum WrapMode
{
    /// <summary>Holds the end value. A clip stops playing there.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Holds the end value. A clip goes on playing there.</summary>
    Hold,
}
