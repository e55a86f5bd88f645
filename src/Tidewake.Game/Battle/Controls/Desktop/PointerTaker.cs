namespace Tidewake.Game.Battle;

/// <summary>
/// Gives the mouse the view while its object is shown, as a key or a click on the sea would: what it shows asks for
/// the mouse to be moved. The mouse then stays with the view until Left Control frees it.
/// </summary>
public class PointerTaker : Component
{
    private static readonly HashSet<PointerTaker> sShown = [];

    public static bool Any => sShown.Count > 0;

    protected override void OnEnable() => sShown.Add(this);

    protected override void OnDisable() => sShown.Remove(this);
}
