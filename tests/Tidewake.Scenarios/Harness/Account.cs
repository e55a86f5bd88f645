namespace Tidewake.Scenarios;

/// <summary>What a scenario's first sign-in finds.</summary>
public enum Account
{
    New,

    /// <summary>Rich and experienced, with every feature's own idea of a veteran's belongings.</summary>
    Veteran,
}
