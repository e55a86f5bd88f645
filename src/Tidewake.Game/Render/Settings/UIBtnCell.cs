namespace Tidewake.Game.Render;

/// <summary>What an entry of the commander voice picker stands for.</summary>
public class UIBtnCell : UIComponent
{
    public const int Voice = 1;
    public const int Group = 2;

    /// <summary>A commander's id (0 for the common voice) or a voice group's number.</summary>
    public int BtnMarkID;

    /// <summary><see cref="Voice"/> or <see cref="Group"/>.</summary>
    public int ValueInt;
    public string ValueString = "";
}
