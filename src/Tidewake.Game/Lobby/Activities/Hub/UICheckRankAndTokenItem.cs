namespace Tidewake.Game.Lobby;

/// <summary>One rank of the drop table: its label and what it earns of each event item.</summary>
public partial class UICheckRankAndTokenItem : UIComponent
{
    public Text Rank = null!;
    public Text Token = null!;
    public Text Token02 = null!;
    public Image BgImage = null!;

    public void Init(string rank, string token, string token02, bool isWhiteBg)
    {
        // Every other row lets the panel show through.
        if (isWhiteBg)
            BgImage.Color = BgImage.Color.WithAlpha(0);
        Rank.Value = token == "" && token02 == "" ? "" : rank;
        Token.Value = token;
        Token02.SceneObject.SetActive(token02 != "");
        Token02.Value = token02;
    }
}
