namespace Tidewake.Game.Battle;

/// <summary>By which rule the gun sight found where a salvo goes.</summary>
public enum SalvoAim
{
    /// <summary>Nothing is locked: the salvo goes to the sight.</summary>
    NoTarget,
    NoRays,
    Boss,

    /// <summary>The target is too near for a lead.</summary>
    TooNear,

    /// <summary>
    /// The line of sight lies on another enemy than the one locked: the salvo goes to the sight, on the ship that it
    /// lies on.
    /// </summary>
    OnAnother,

    /// <summary>The sight lies on her hull as the rays begin a pass: the salvo goes to that point of her side.</summary>
    OnHull,

    /// <summary>The line of sight runs along her predicted keel's line and never meets it.</summary>
    KeelLineMissed,

    /// <summary>The line of sight meets her keel's line further from her than the sight lies: the sight holds.</summary>
    KeelLineFarther,

    /// <summary>The sight lies on her keel's line already.</summary>
    OnKeelLine,

    /// <summary>The salvo is drawn from the sight towards where the line of sight meets her keel's line.</summary>
    Pulled,

    /// <summary>
    /// The view holds her under the sight, and the point found by the other rules would miss her: the salvo is drawn
    /// onto her hull where she will be when it comes down.
    /// </summary>
    Held,

    /// <summary>
    /// She is locked nearer than the lead is reckoned for, and the sight's point would miss her: the salvo is drawn
    /// onto her hull as for a held ship.
    /// </summary>
    CloseAboard,
}
