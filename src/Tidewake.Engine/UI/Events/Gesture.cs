namespace Tidewake.Engine.UI;

/// <param name="Swipe">The pixels moved since the last report; at the end of a swipe, since its start.</param>
/// <param name="ActionTime">Real seconds since the press.</param>
/// <param name="PinchDelta">By how many pixels two fingers closed or spread; never negative.</param>
/// <param name="IsOverUI">It began on a graphic, which a handler for the scene behind will want to ignore.</param>
public readonly record struct Gesture(
    Vector2 Position,
    Vector2 Swipe,
    float ActionTime,
    float PinchDelta,
    bool IsOverUI
);
