namespace Tidewake.Game.Battle;

public partial class BattleManager : MonoSingleton<BattleManager>
{
    public ShipController? AvatarShip { get; set; }
    public bool IsLocalMode => false;

    public Action<ShipController>? OnObservingShipChangedListener;

    public ShipController? ObservingShip => AvatarShip;

    public List<ShipController> EnemyShipList { get; } = [];

    public List<ShipController> FriendlyShipList { get; } = [];

    public List<PlaneController> EnemyPlanes { get; } = [];

    public List<PlaneController> FriendlyPlanes { get; } = [];

    public Dictionary<ulong, ShipController> AllShipDic { get; } = [];

    public ShipController? GetShipController(ulong instId) => null;

    public void RegisterShip(ulong instId, ShipController ship, int layer) { }
}
