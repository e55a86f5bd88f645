namespace Tidewake.Game.Data;

/// <summary>A mail that the server sends by its id alone.</summary>
public class SystemMailData(sys_mail_raw row)
{
    public int Id = row.id;
    public int RewardId = row.reward_id;
    public string TitleLocId = row.title;
    public string ContentLocId = row.content;

    public string Title => Loc.Text(TitleLocId);
    public string Content => Loc.Text(ContentLocId);
}
