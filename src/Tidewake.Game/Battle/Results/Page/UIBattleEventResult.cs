/*
 * Fills the detailed view from one battle's counts: damage by weapon on one side, ribbon tiles for
 * the player and the team on the other. Init is the way in and can be called again on the same
 * instance, since the texts are overwritten and the earlier tiles go back to the pool before new
 * ones are placed. Sums are made on the raw numbers and formatted only afterwards.
 */
using static Tidewake.Game.Battle.BattleEventType;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Game.Battle;

/// <summary>The player's battle in detail: the ribbons, and the damage by weapon.</summary>
public partial class UIBattleEventResult : UIComponent
{
    public Transform SingleGridLayout;
    public Transform TeamGridLayout;
    public SceneObject NoSingleRibbons;
    public SceneObject NoTeamRibbons;
    public UIHitTargetItem EventItem;
    public Text Gun1Damage;
    public Text Gun1HE;
    public Text Gun1AP;
    public Text Gun1SAP;
    public Text Gun2Damage;
    public Text Gun2HE;
    public Text Gun2AP;
    public Text Gun2SAP;
    public Text TorpedoDamage;
    public Text BomboDamage;
    public Text FireDamage;
    public Text FloodDamage;
    public Text TotalDamage;
    public Text TakenDamage;

    /// <summary>
    /// Created at the first filling, because it is built from EventItem, which is not yet set when
    /// the field initialisers run.
    /// </summary>
    private ObjectPool<UIHitTargetItem>? mEventItemList;

    public void Init(RodazeRiroDataCount? counts)
    {
        // Without counts the view hides itself rather than show an earlier battle's figures.
        if (counts == null)
        {
            SceneObject.SetActive(false);
            return;
        }
        ShowDamage(counts);
        ShowRibbons(counts);
    }

    /// <summary>
    /// The test goes by the enum's numeric order: a value added between the two bounds becomes
    /// personal unless excluded here, as ribbon_plane is.
    /// </summary>
    private static bool IsPersonal(BattleEventType ribbon) =>
        ribbon is >= ribbon_bomb and <= ribbon_arm_race and not ribbon_plane;

    private void ShowDamage(RodazeRiroDataCount counts)
    {
        ShowGuns(Gun1Damage, Gun1HE, Gun1AP, Gun1SAP, NAVAL_GUN);
        ShowGuns(Gun2Damage, Gun2HE, Gun2AP, Gun2SAP, SUB_NAVAL_GUN, MINI_NAVAL_GUN);
        // The planes' torpedoes and bombs count with the ship's, as their ribbons do, so that a carrier's damage stands
        // in these rows rather than in the total alone.
        TorpedoDamage.Value = Damage(BULLET_TYPE.Normal, TORPEDO, PLANE_DIVE, PLANE_TAS_DIVE);
        BomboDamage.Value = Damage(BULLET_TYPE.Normal, PLANE_BOMBER, AIR_STRIKE, PLANE_TAS_BOMBER);
        (FireDamage.Value, FloodDamage.Value) = (
            Util.ToThousand(counts.FireDamage),
            Util.ToThousand(counts.WateringDamage)
        );
        (TotalDamage.Value, TakenDamage.Value) = (
            Util.ToThousand(counts.Damage),
            Util.ToThousand(counts.DatamgeTakenAmount)
        );

        // The total is asked for with BULLET_TYPE.Normal, not added up from the three shells. Each
        // shell's label reads hits/damage over all the guns given: 10 and 5 hits with 600 and 300
        // damage give 15/900.
        void ShowGuns(Text total, Text he, Text ap, Text sap, params ShipMountGroupType[] guns)
        {
            total.Value = Damage(BULLET_TYPE.Normal, guns);
            foreach (var (label, shell) in new[] { (he, BULLET_TYPE.He), (ap, BULLET_TYPE.Ap), (sap, BULLET_TYPE.Sap) })
                label.Value =
                    $"{Util.ToThousand(guns.Sum(gun => counts.GetHitAmount(gun, shell)))}/{Damage(shell, guns)}";
        }

        string Damage(BULLET_TYPE shell, params ShipMountGroupType[] weapons) =>
            Util.ToThousand(weapons.Sum(weapon => counts.GetDamage(weapon, shell)));
    }

    private void ShowRibbons(RodazeRiroDataCount counts)
    {
        (mEventItemList ??= new(EventItem)).FreeAll();
        // The amounts are brought up to date before they are read below.
        counts.UpdateBattleEventAmount();
        // Ribbons with a count of 0 get no tile and do not keep the empty marks away.
        var earned = counts.BattleEventAmount.Where(ribbon => ribbon.Value >= 1).ToList();
        foreach (var (ribbon, count) in earned)
        {
            var tile = mEventItemList.Allocate(IsPersonal(ribbon) ? SingleGridLayout : TeamGridLayout);
            tile.InitializeBaseInfo(ribbon, count);
            tile.IsTypeNameVisible = true;
        }
        // For an empty list Exists is false and TrueForAll true, so both marks show. With personal
        // ribbons alone, only the team's mark does.
        NoSingleRibbons.SetActive(!earned.Exists(ribbon => IsPersonal(ribbon.Key)));
        NoTeamRibbons.SetActive(earned.TrueForAll(ribbon => IsPersonal(ribbon.Key)));
    }
}
