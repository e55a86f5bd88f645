namespace Tidewake.Game.Lobby;

/// <summary>How many ships of one class an event team may bring, as a lobby panel shows it.</summary>
public class ShipTypeLimit
{
    public Graphic[] Graphics = [];
    public Text Num = null!;
    public SHIPTYPE ShipType;
    public float GreyAlpha = 0.3f;

    public void SetNum(int num)
    {
        SetGrey(num == 0);
        Num.Value =
            num < 1 ? Loc.Text("LOC_NOT_ALLOWED")
            : num >= SystemConfigDataManager.sInstance.GetBattleTeamMaxNum(GAME_MODE.GmBefall)
                ? Loc.Text("LOC_NO_LIMIT")
            : num.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetGrey(bool isGrey)
    {
        foreach (var graphic in Graphics)
            graphic.Color = graphic.Color with { A = isGrey ? GreyAlpha : 1 };
    }
}
