namespace Tidewake.Game.Platform;

/// <summary>The consent service knows its categories by these names.</summary>
public enum EConsentCategory
{
    C0001,
    C0002,
    C0003,
    C0004,
    C0005,
    NUM,
}
