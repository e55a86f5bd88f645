/*
 * Keeps at most one avatar button chosen, through a static property shared by the buttons: a press
 * assigns the button to it, and the setter deselects the old button before selecting the new one.
 * Selecting clears the grey material, shows the highlight and plays a greeting; deselecting
 * reverses this. Set AvatarId before choosing a button, since the greeting's name is built from
 * it.
 */
namespace Tidewake.Game.Account;

/// <summary>One avatar on offer. It greets the player when it is chosen.</summary>
public class ChooseCharacterButton : Component
{
    private static ChooseCharacterButton? _sCurrentChosenButton;

    public RectTransform MaskLayer;
    public RawImage CharacterLayer;
    public Material GreyMat;
    public SceneObject SelectGroup;

    private PlayingSound? mCurrentVoice;
    private int mAvatarId;

    public static ChooseCharacterButton? sCurrentChosenButton
    {
        get => _sCurrentChosenButton;
        set
        {
            // Pressing the chosen button again stops here, so its greeting does not start over.
            if (_sCurrentChosenButton == value)
                return;
            if (_sCurrentChosenButton != null)
                _sCurrentChosenButton.OnDeselect();
            _sCurrentChosenButton = value;
            value?.OnSelect();
        }
    }

    public int IndexId { get; set; }

    public int AvatarId
    {
        get => mAvatarId;
        set
        {
            mAvatarId = value;
            // An id without avatar info is still stored, but the portrait stays as it was.
            if (AvatarManager.sInstance.GetAvatarInfo(value) is { } avatar)
                ResourceLoadHelper.LoadTexture(avatar.PortraitPath, CharacterLayer);
        }
    }

    public void OnPress() => sCurrentChosenButton = this;

    public void OnMaskTopChanged(float y) => MaskLayer.OffsetMax = MaskLayer.OffsetMax with { Y = y };

    public void OnSelect()
    {
        CharacterLayer.Material = null;
        SelectGroup.SetActive(true);
        // The id is padded to two digits: avatar 7 plays LOC_CHOOSE_AVATAR_07.
        mCurrentVoice = Sounds.Play($"LOC_CHOOSE_AVATAR_{mAvatarId:D2}");
    }

    public void OnDeselect()
    {
        CharacterLayer.Material = GreyMat;
        SelectGroup.SetActive(false);
        mCurrentVoice?.FadeOut(0);
    }

    private Node Layout()
    {
        GreyMat = Theme.GreyMaterial;
        return Area(
                Area(Cover().Fill().Grey().Bind(out CharacterLayer)).Fill(4).Clipped().Bind(out MaskLayer),
                Highlight().Hidden().Bind(out SelectGroup)
            )
            .Size(176, 232)
            .Skinned(Skin.Card)
            .OnClick(OnPress);
    }
}
