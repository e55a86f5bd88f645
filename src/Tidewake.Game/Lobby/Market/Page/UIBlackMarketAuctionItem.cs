/*
 * Fills the lot's card from an auction round: SetData blanks the name until its lookup answers,
 * loads the picture through mPicture and shows the ownership badge, and OnDestroy releases that
 * picture.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The auctioned lot: its picture, its name and whether the player owns it.</summary>
public partial class UIBlackMarketAuctionItem : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    public RawImage Icon = null!;
    public SceneObject Downloading = null!;
    public new Text Name = null!;
    public SceneObject StateRoot = null!;
    public Text StateDetail = null!;

    public void SetData(ActivityConfigBlackMarketAuction round)
    {
        var lot = round.Item;
        Name.Value = "";
        MarketTexts.Resolve(lot.Name, name =>
        {
            // The name may arrive after the card is destroyed, and is then dropped.
            if (Name != null)
                Name.Value = name;
        });
        MarketTexts.LoadPicture(lot.Url, Icon, Downloading, mPicture);
        StateRoot.SetActive(lot.IsOwnedReward() || lot.IsPartlyOwnedReward());
        StateDetail.Value = MarketTexts.OwnedText(lot);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mPicture.Release();
    }
}
