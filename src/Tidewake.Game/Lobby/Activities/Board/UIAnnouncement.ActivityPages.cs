namespace Tidewake.Game.Lobby;

// The pages of the activity kinds beyond notices, pictures and previews: the reward lists of the ladders and the
// training plan, task lines, shares, the invitation, collected ships, daily openings and the event modes. Each such
// page adds its template or fixed page to the layout here, its copy to the copies, and its kinds to the selection.
// A kind whose page the board does not hold shows no page.
public partial class UIAnnouncement
{
    private IEnumerable<Component?> ActivityTemplateCopies => [];

    /// <summary>The templates and fixed pages of these kinds, laid under the template parent.</summary>
    private Node[] ActivityPages() => [];

    private void OnClickActivityTag(bool isToggle, ActivityConfigBase config) { }

    private void DisableActivityPages() { }
}
