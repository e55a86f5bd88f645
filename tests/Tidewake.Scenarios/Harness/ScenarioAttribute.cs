namespace Tidewake.Scenarios;

/// <summary>Marks a static method that takes a <see cref="Player"/>. It runs in a process of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenarioAttribute : Attribute
{
    /// <summary>The scenario that <c>./check</c> also plays in a real window.</summary>
    public bool IsMain { get; set; }

    /// <summary>It only makes pictures, so a run without a window passes it over.</summary>
    public bool NeedsWindow { get; set; }

    /// <summary>It plays only when asked for by name, not among "all".</summary>
    public bool OnlyByName { get; set; }

    /// <summary>The clock runs by itself, for scenarios of link faults or with several clients.</summary>
    public bool InRealTime { get; set; }

    /// <summary>
    /// It plays through the display server's own keyboard and mouse, which reach whichever window lies under the
    /// pointer or holds the focus: it plays alone on its display, after any others of its run.
    /// </summary>
    public bool ByHand { get; set; }

    /// <summary>It plays for half a minute or more: a run starts it among the first, so that it never ends alone.</summary>
    public bool IsLengthy { get; set; }
}
