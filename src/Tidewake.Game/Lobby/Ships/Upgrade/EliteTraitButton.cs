/*
 * Draws the ship's trait in one of three states: chosen, ready to be chosen, or still locked.
 * Assigning CurrentShipData runs UpdateUI, which hides the three descriptions and then shows the
 * one that fits, along with the matching ring, title and icon. Layout has to run first, because it
 * binds the controls that UpdateUI writes to. A click goes to the handler given to Layout and
 * changes nothing here.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The elite trait of the upgrade page's ship: the chosen one, or how one is to be had.</summary>
public class EliteTraitButton : UIComponent
{
    /// <summary>The icon that stands for a trait not chosen yet.</summary>
    public const string DefaultIcon = "Default";

    public Text TraitName = null!;
    public Text TraitDesc = null!;
    public Text TraitDescUnlock = null!;
    public Text TraitDescSelectSpeciality = null!;
    public RawImage TraitIcon = null!;
    /// <summary>
    /// When this is null, UpdateUI takes the theme's grey material instead.
    /// </summary>
    public Material? GreyMat;
    public SceneObject TraitEffect = null!;
    public SceneObject TraitHintEffect = null!;
    public Button ChooseButton = null!;

    private ShipData? mShipData;

    public ShipData? CurrentShipData
    {
        get => mShipData;
        // Redraws even if the same ship is assigned again. A change inside the ship object is not
        // noticed here, so it needs a new assignment or a direct call of UpdateUI.
        set
        {
            mShipData = value;
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        // Each path below shows only its own description, so without this reset the one from the
        // previous state would stay visible beside it.
        TraitDesc.SceneObject.SetActive(false);
        TraitDescUnlock.SceneObject.SetActive(false);
        TraitDescSelectSpeciality.SceneObject.SetActive(false);
        // A null ship gives false here and so ends up in the locked state.
        var isElite = mShipData is { IsAllMaxLevelShip: true };
        // The icon's colour depends on this flag alone, not on the trait: a trait shown on a ship
        // that is not at all its maximum levels is grey too.
        TraitIcon.Material = isElite ? null : GreyMat ?? Theme.GreyMaterial;
        // Both parts must hold: an id of 0 means no trait is chosen, and an id without trait data
        // is drawn in the same default way.
        if (
            mShipData is { ReformTraitId: not 0 }
            && TraitDataManager.sInstance.GetTraitDataFromID(mShipData.ReformTraitId) is { } trait
        )
        {
            TraitHintEffect.SetActive(false);
            TraitEffect.SetActive(true);
            TraitName.Value = Loc.Text(trait.TraitName, LOC_TYPE.l_ShipInfo);
            ResourceLoadHelper.LoadTexture(GlobalDefine.TRAIT_ICON_PATH + trait.TraitIconName, TraitIcon);
            TraitDesc.Value = trait.TraitDesc;
            TraitDesc.SceneObject.SetActive(true);
            return;
        }
        // With no trait to show, an elite ship gets the amber ring and the text about choosing,
        // and any other ship gets no ring and the text about unlocking.
        TraitEffect.SetActive(false);
        TraitHintEffect.SetActive(isElite);
        TraitName.Value = Loc.Text("LOC_ELITE_TITLE_DEFAULT");
        var note = isElite ? TraitDescSelectSpeciality : TraitDescUnlock;
        note.Value = Loc.Text(isElite ? "LOC_ELITE_DESC_DEFAULT" : "LOC_ELITE_DESC_UNLOCK");
        note.SceneObject.SetActive(true);
        ResourceLoadHelper.LoadTexture(GlobalDefine.TRAIT_ICON_PATH + DefaultIcon, TraitIcon);
    }

    public Node Layout(Action onChoose) =>
        // The trait's words run under its icon, across the whole card: beside it a line held only a few words.
        Card(
                Column(
                        Row(
                                Stack(
                                        Ring(Theme.Gold, 3).Size(72).Bind(out TraitEffect).Hidden(),
                                        Ring(Theme.Amber, 3).Size(72).Bind(out TraitHintEffect).Hidden(),
                                        Picture().Size(60).Bind(out TraitIcon)
                                    )
                                    .Size(72),
                                Label().Bold().Wrapped().Grow().Bind(out TraitName)
                            )
                            .Gap(12),
                        Caption().Wrapped().Bind(out TraitDesc).Hidden(),
                        Caption().Wrapped().Bind(out TraitDescUnlock).Hidden(),
                        Caption().Wrapped().Tint(Theme.Amber).Bind(out TraitDescSelectSpeciality).Hidden()
                    )
                    .Gap(4)
            )
            .Pad(12)
            .Width(300)
            .Touchable()
            .OnClick(onChoose)
            .Bind(out ChooseButton);
}
