namespace Tidewake.Game.Render;

/// <summary>How long the player may be idle before power saving starts. The values are stored.</summary>
public enum POW_SAVING_ENUM
{
    MIN_1,
    MIN_2,
    MIN_5,
    MIN_10,

    /// <summary>Never.</summary>
    MIN_0,
}
