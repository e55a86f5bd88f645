namespace Tidewake.Engine.Motion;

public enum LoopMode
{
    Restart,

    /// <summary>Every second lap runs backwards.</summary>
    PingPong,

    /// <summary>Each lap goes on from where the last one ended.</summary>
    Incremental,
}
