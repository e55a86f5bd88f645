namespace Tidewake.Engine.Motion;

/// <summary>Something that <see cref="MotionSystem"/> advances once a frame.</summary>
internal interface IAnimated
{
    /// <summary>Owned by the system.</summary>
    bool IsListed { get; set; }

    /// <summary>Advances by one frame. False takes it off the list until it is added again.</summary>
    bool Step();
}
