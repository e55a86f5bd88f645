namespace Tidewake.Engine.Motion;

/// <summary>Leads to a state while a parameter is on or off. A trigger is switched off by the transition that it causes.</summary>
internal sealed record AnimatorTransition(
    string? From,
    string To,
    int Parameter,
    bool Value,
    bool IsTrigger,
    float FadeTime
);
