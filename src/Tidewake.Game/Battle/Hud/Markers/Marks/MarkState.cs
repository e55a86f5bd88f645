namespace Tidewake.Game.Battle;

public enum MarkState
{
    /// <summary>Expired or superseded.</summary>
    Invalid,
    Valid,

    /// <summary>Received, and not yet drawn.</summary>
    Dirty,
}
