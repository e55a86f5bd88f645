/*
 * Gives a scene-placed ship its name, design row and full health from its own fields instead of
 * server messages. Awake fills the ShipProperty that the ShipController already holds, then starts
 * loading the model; Dress runs when the load ends and fits the model, attachments and weapons.
 * Start separately runs a routine that waits for the hit collider.
 */
namespace Tidewake.Game.Battle;

/// <summary>Sets up, without a server, a ship that a tutorial scene has placed. It must wake after the ship's controller.</summary>
public class ShipPropertyConfig : Component
{
    public ShipLevelInfo? Info;
    public string NameLoc = "";
    public string ShipPrefabName = "";
    public bool IsAvatar;

    public ShipProperty GetProperty()
    {
        var property = new ShipProperty();
        property.InitFromConfig(this);
        return property;
    }

    protected override void Awake()
    {
        if (!IsAvatar && GetComponent<ShipAI>()?.ControlType == ShipAIType.MANNUAL_CONTROL)
        {
            // A manually controlled ship that is not the avatar is switched off before any set-up.
            SceneObject.SetActive(false);
            return;
        }

        var ship = GetComponent<ShipController>()!;
        var property = ship.ShipProperty;
        var info = Info ?? throw new InvalidOperationException($"{Name} has no design row.");
        // The name is written into the row itself, so whoever shares this ShipLevelInfo sees it
        // too.
        var name = info.Name = Loc.Text(NameLoc);
        property.ShipInfo = info;
        // From here ShipName and ShipLevel answer from this data rather than from the row.
        property.NpcShipData = new NpcShipData(new npc_ship_raw { ship_name = name });
        ship.InitLocalAttribute();
        property.InitFromShipInfo(info);
        property.CurrentHp = property.Hp = info.GetProperty(ROLE_ATTR_E.AttrMaxLife);
        _ = new AssetLoadTask(ShipLoader.GetShipPrefabPath(ShipPrefabName, false), model => Dress(ship, model));
    }

    protected override void Start() => StartRoutine(AddBoxCollder());

    private void Dress(ShipController ship, EngineObject? asset)
    {
        // The ship may be gone by the time the load ends.
        if (asset is not SceneObject template || ship == null)
            return;
        var model = Instantiate(template, Transform);
        ship.ShipModel = model.Transform;
        if (model.GetComponent<ShipAttachmentLoader>() is not { } attachments)
            return;
        attachments.StartLoad(ship, ship.ShipProperty.ShipInfo);
        ship.InitWeaponCompentProperty();
        if (!IsAvatar)
            return;
        // Set before the HUD is told, and only after the weapons are initialised.
        BattleManager.sInstance.AvatarShip = ship;
        if (InGameHudManager.sInstance != null)
            InGameHudManager.sInstance.OnHostShipWeaponLoaded();
    }

    // A box that the scene gave the ship moves to its hit collider, once the model has brought one.
    private IEnumerator AddBoxCollder()
    {
        var ship = GetComponent<ShipController>()!;
        while (ship.ShipCollider == null)
            yield return GlobalDefine.WaitForSeconds(1);
        if (GetComponent<BoxCollider>() is not { } own)
            yield break;
        var box = ship.ShipCollider.SceneObject.GetOrAddComponent<BoxCollider>();
        (box.Center, box.Size) = (own.Center, own.Size);
        // Switched off so that the ship does not keep two active copies of the box.
        own.Enabled = false;
    }
}
