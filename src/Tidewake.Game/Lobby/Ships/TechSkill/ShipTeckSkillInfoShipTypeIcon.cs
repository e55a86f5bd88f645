namespace Tidewake.Game.Lobby;

/// <summary>A ship type of a tech skill: bright when the skill serves it, grey when not.</summary>
public class ShipTeckSkillInfoShipTypeIcon : UIComponent
{
    private static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f, 1);

    public Image TypeIcon = null!;
    public Text TypeText = null!;
    public Material? GreyMaterial;

    private bool mIsChose;

    public bool IsChose
    {
        set
        {
            mIsChose = value;
            SetIconShow();
        }
    }

    public void SetIconShow()
    {
        TypeIcon.Material = mIsChose ? null : GreyMaterial;
        TypeText.Color = mIsChose ? Color.White : Unchosen;
    }
}
