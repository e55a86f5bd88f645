namespace Tidewake.Game.Battle;

/// <summary>Keeps the mouse from steering the camera while its object is shown.</summary>
public class PointerUser : Component
{
    private static readonly HashSet<PointerUser> sShown = [];

    public static bool Any => sShown.Count > 0;

    protected override void OnEnable() => sShown.Add(this);

    protected override void OnDisable() => sShown.Remove(this);
}
