namespace Tidewake.Game.Lobby;

/// <summary>The number that marks the members of one pre-made team.</summary>
public class UITeamNum : UIComponent
{
    public Text Num;

    public bool IsAvatarTeam { get; set; }

    public int Index
    {
        get;
        set
        {
            field = value;
            Num.Value = value.ToString();
        }
    }

    // Room for a digit at least: in the scoreboard's rows a bare badge was left too narrow for its number.
    private Node Layout() => Badge("", Theme.Gold).With<LayoutElement>(element => element.MinWidth = 32).Bind(out Num);
}
