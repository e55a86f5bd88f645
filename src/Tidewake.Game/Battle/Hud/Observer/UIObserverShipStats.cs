/*
 * Shows one player's ship as a health bar under a name row, with a separate faded row once the
 * ship is lost. Init may be called again for another player: it drops the old ship's listeners,
 * picks the living or lost look, and listens only while the ship is afloat. Death or removal
 * switches the look and ends the listening.
 */
namespace Tidewake.Game.Battle;

/// <summary>A player's ship and its health, in the lists of a room's observer.</summary>
public class UIObserverShipStats : UIComponent
{
    public UIObserverShipName AliveShipName;
    public UIObserverShipName DeadShipName;
    public Image HpSlider;

    private BattleUserData? mUserData;
    private ShipController? mShip;

    public BattleUserData? UserData => mUserData;

    public void Init(BattleUserData? player)
    {
        StopListening();
        mUserData = player;
        var ship = player?.Ship;
        var isAfloat = ship != null && ship.IsAlive() && ship.ShipProperty is { CurrentHp: > 0 };
        Show(isAfloat);
        if (!isAfloat)
            return;
        mShip = ship!;
        // Called by hand to fill the bar now, as the event reports only later changes; 300 of 1200
        // health gives 0.25.
        OnHpChanged(mShip, 0, mShip.ShipProperty.CurrentHp);
        mShip.OnHpChangedListener += OnHpChanged;
        mShip.OnObjectDeadListener += OnShipDead;
        mShip.OnObjectRemoveListener += OnShipDead;
    }

    /// <summary>
    /// Alternative to Layout for enemy entries; only the bar colour differs.
    /// </summary>
    public Node Rival() => Line(nameof(ColorTheme.EnemyColor));

    protected override void OnDestroy() => StopListening();

    private void OnHpChanged(GameUnit ship, float delta, float health) =>
        HpSlider.FillAmount = health / ship.Property.Hp;

    private void OnShipDead(GameUnit ship)
    {
        Show(isAfloat: false);
        StopListening();
    }

    private void Show(bool isAfloat)
    {
        HpSlider.SceneObject.SetActive(isAfloat);
        AliveShipName.SceneObject.SetActive(isAfloat);
        // With no player both rows stay hidden.
        DeadShipName.SceneObject.SetActive(!isAfloat && mUserData != null);
        (isAfloat ? AliveShipName : DeadShipName).Init(mUserData);
    }

    /// <summary>
    /// Runs on a fresh entry too, where mShip is null and nothing is detached.
    /// </summary>
    private void StopListening()
    {
        mShip?.OnHpChangedListener -= OnHpChanged;
        mShip?.OnObjectDeadListener -= OnShipDead;
        mShip?.OnObjectRemoveListener -= OnShipDead;
        mShip = null;
    }

    private Node Layout() => Line(nameof(ColorTheme.PlayerColor));

    private Node Line(string colour) =>
        Area(
                BarFill(Theme.Ally).Themed(colour).Faded(0.4f).Bind(out HpSlider),
                Embed<UIObserverShipName>().Bind(out AliveShipName),
                Embed<UIObserverShipName>().Faded(0.45f).Bind(out DeadShipName)
            )
            .Skinned(Skin.Glass)
            .Size(376, 40);
}
