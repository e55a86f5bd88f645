/*
 * Builds the purchase window and binds the nodes that UIBattlePassPurchasePage switches and fills.
 * Two rows of offers are built together, one with the pass alone and one with the pass and the
 * bundle, and UpdateUI shows one of them by whether the season has a second product. The bundle's
 * extras below start hidden and appear with the two-offer row; the reward picture above has a
 * spinner of its own for the download.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassPurchasePage
{
    /// <summary>
    /// IsAdvanced makes the second card of the pair the bundle; the others keep the default false.
    /// Cards come with a Primary button, so the pass beside the bundle is toned down to Normal.
    /// PackageRewardTemplate is a prototype, cloned by AddItem into the row that holds it.
    /// </summary>
    [Template("UI/Prefab/BattlePassPurchasePage")]
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_BATTLE_PASS_UNLOCK"),
                        CloseButton(OnClickClose).Named("BattlePassPurchaseClose"),
                        Stack(
                                Cover().Faded(0.5f).Bind(out SpecialRewardRawImage),
                                Spinner().Centred().Bind(out SpecialRewardImageDownloading).Hidden()
                            )
                            .Height(220),
                        Row(Embed<UIBattlePassPackage>().Grow()).Bind(out SinglePackageObject),
                        Row(
                                // Beside the bundle, which is the main action, the pass alone is the other choice.
                                Embed<UIBattlePassPackage>()
                                    .With<UIBattlePassPackage>(package =>
                                        Emphasize(package.PurchaseButton, Emphasis.Normal)
                                    )
                                    .Grow(),
                                Embed<UIBattlePassPackage>()
                                    .With<UIBattlePassPackage>(package => package.IsAdvanced = true)
                                    .Grow()
                            )
                            .Gap(24)
                            .Bind(out TwoPackagesObject)
                            .Hidden(),
                        Column(
                                Row(
                                        Title().Tint(Theme.Gold).Bind(out AddLevelTitle),
                                        Label().Wrapped().Bind(out AddLevelDes)
                                    )
                                    .Gap(16),
                                Row(Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out PackageRewardTemplate))
                                    .Gap(12)
                                    .Bind(out PackageRewardContainer)
                            )
                            .Gap(12)
                            .Bind(out DescriptionObject)
                            .Hidden()
                    )
                    .Width(1280)
            )
            .OnBack(OnClickClose);
}
