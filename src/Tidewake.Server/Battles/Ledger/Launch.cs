namespace Tidewake.Server.Battles;

/// <summary>Planes that the server saw take off, with the run of indices by which their kills are told.</summary>
/// <param name="First">The kill index of the first plane.</param>
/// <param name="Span">How many indices from the first the planes may carry.</param>
/// <param name="Planes">How many took off, and so the most that can be shot down.</param>
/// <param name="At">When they took off.</param>
/// <param name="From">Where the server knew their ship to be then.</param>
internal sealed record Launch(Warship Owner, uint First, int Span, int Planes, float At, Vector3 From)
{
    /// <summary>The mount groups that launch planes, with the attribute that counts the planes of one launch.</summary>
    private static readonly Dictionary<int, ROLE_ATTR_E?> sPlanesOfGroup = new()
    {
        [Weapon.Bombers.Group] = AttrBomberAmmo,
        [Weapon.Fighters] = AttrFighterAmmo,
        [Weapon.TorpedoBombers.Group] = AttrDiveAmmo,
        [Mounts.SeaFighterGroup] = null,
        [Mounts.SeaScoutGroup] = null,
        [Weapon.AirStrike.Group] = AttrAsLimit,
        [Weapon.TacticalBombers.Group] = AttrTasBomberAmmo,
        [Weapon.TacticalTorpedoBombers.Group] = AttrTasDiverAmmo,
    };

    /// <summary>
    /// Further runs of kill indices, each from a seed: a bot's planes that outnumber the rounds of its order are told
    /// apart by the indices that their deck numbers their shots from.
    /// </summary>
    public uint[] SeededFirsts { get; init; } = [];

    /// <summary>The fastest that each group's planes fly, out or home; none for the planes of an air strike.</summary>
    private static readonly Dictionary<int, ROLE_ATTR_E[]> sSpeedsOfGroup = new()
    {
        [Weapon.Bombers.Group] = [AttrBomberSpeed, AttrBomberSpeedBack],
        [Weapon.Fighters] = [AttrFighterSpeed, AttrFighterSpeedBack],
        [Weapon.TorpedoBombers.Group] = [AttrDiveSpeed, AttrDiverSpeedBack],
        [Mounts.SeaFighterGroup] = [AttrSeafighterSpeed],
        [Mounts.SeaScoutGroup] = [AttrSeascoutSpeed],
        [Weapon.TacticalBombers.Group] = [AttrTasBomberSpeed],
        [Weapon.TacticalTorpedoBombers.Group] = [AttrTasDiverSpeed],
    };

    /// <summary>The groups whose planes take off; a bot's order may launch from the decks of two.</summary>
    public int[] Groups { get; init; } = [];

    /// <summary>The planes shot down so far, by kill index.</summary>
    public HashSet<uint> Lost { get; } = [];

    public bool Issued(uint killIndex) => Names(killIndex) && Lost.Count < Planes;

    public bool Names(uint killIndex) =>
        unchecked(killIndex - First) < (uint)Span
        || Array.Exists(SeededFirsts, first => unchecked(killIndex - first) < (uint)Span);

    public static bool LaunchesPlanes(uint mountId) => sPlanesOfGroup.ContainsKey(Mounts.GroupOf(mountId));

    /// <summary>Whether the planes are fighters, which shoot others down.</summary>
    public bool AreFighters => Array.Exists(Groups, group => group is Weapon.Fighters or Mounts.SeaFighterGroup);

    /// <summary>
    /// How far from where they took off the planes may be after the seconds since then; none for planes whose speed
    /// the sheet does not give.
    /// </summary>
    public float? Reach(float seconds)
    {
        var speeds = Groups.SelectMany(group => sSpeedsOfGroup.GetValueOrDefault(group, [])).ToList();
        var fastest = speeds.Count == 0 ? 0 : speeds.Max(speed => Owner[speed]);
        return speeds.Count < Groups.Length || fastest <= 0 ? null : fastest * MathF.Max(seconds, 0);
    }

    /// <summary>A sea fighter or a scout goes alone; a ship that carries no planes of the kind launches none.</summary>
    public static int PlanesOf(uint mountId, Warship ship) =>
        sPlanesOfGroup.GetValueOrDefault(Mounts.GroupOf(mountId)) is { } planes ? (int)ship[planes] : 1;
}
