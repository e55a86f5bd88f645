/*
 * Holds the cells that show a player's ship, kills and team number, with the helpers that fill
 * them. A derived row places Silhouette in its layout, which binds the two images that ShowHull
 * later loads.
 */
namespace Tidewake.Game.Battle;

/// <summary>What every line about a battle's player has: the ship and the number of the player's team.</summary>
public abstract class MemberRowBase : UIComponent
{
    public Text ShipLevel;
    public Image ShipType;
    public Text KillNumText;
    public UITeamNum TeamNumController;
    public RawImage ShipBackImage;

    /// <summary>The coloured silhouette, which a sunk ship loses.</summary>
    public RawImage ShipFrontImage;

    public void SetTeamInfo(BattleMemberTeamInfo? team)
    {
        // Null, for a player without a team, hides the number and leaves its old values.
        TeamNumController.SceneObject.SetActive(team != null);
        if (team != null)
            (TeamNumController.Index, TeamNumController.IsAvatarTeam) = (team.TeamIndex, team.IsAvataTeam);
    }

    protected static void Report(ReportPlayer target, RectTransform beside)
    {
        // The popup gets the position and size of the element beside which it is to open.
        var (place, size) = (beside.Position, beside.Rect.Size);
        UIReportPop.ShowReportPop(place.X, place.Y, size.X, size.Y, target);
    }

    protected void ShowHull(ShipLevelInfo ship)
    {
        ShipLevel.Value = ship.DescLevelStr;
        ResourceLoadHelper.LoadTexture(ship.SilhouetteBg, ShipBackImage);
        ResourceLoadHelper.LoadTexture(ship.SilhouetteFg, ShipFrontImage);
    }

    protected Node Silhouette(float width, float height = 44) =>
        Area(Picture().Faded(0.8f).Bind(out ShipBackImage), Picture().Bind(out ShipFrontImage)).Size(width, height);
}
