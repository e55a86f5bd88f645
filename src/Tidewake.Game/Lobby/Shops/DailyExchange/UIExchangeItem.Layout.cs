/*
 * Lays out an exchange row: reward box, title over the daily limit, price and button. The limit
 * stays hidden until SetLimitTimes shows it, and GrayMaterial is what SetGrey puts on the button.
 */
namespace Tidewake.Game.Lobby;

public partial class UIExchangeItem
{
    private Node Layout()
    {
        GrayMaterial = Theme.GreyMaterial;
        return Entry(
                Stack().Size(110, 110).Bind(out RewardParent),
                Column(Label().Bold().Bind(out Title), Caption().Bind(out Limit).Hidden()).Gap(4).Grow(),
                Number().Bind(out CostText),
                Button("LOC_EXCHANGE", null).Named("Exchange").Bind(out ExchangeButton),
                Prototype<UIGameItemBox>().Bind(out RewardItemPrefab)
            )
            .Gap(16)
            .Height(150);
    }
}
