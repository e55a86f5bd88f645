namespace Tidewake.Game.Render;

/// <summary>The names of the mixing buses beside the music's.</summary>
public static class Buses
{
    public const string Interface = "UI_SFX";
    public const string Ambience = "Ambience";

    /// <summary>Silent from the end of one battle to the start of the next.</summary>
    public const string Battle = "Battle_SFX";
    public const string Dialog = "DIALOG";
    public const string CampaignDialog = "CAMPAIN_DIALOG";
}
