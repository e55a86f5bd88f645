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

    private Node Layout() => Badge("", Theme.Gold).Bind(out Num);
}
