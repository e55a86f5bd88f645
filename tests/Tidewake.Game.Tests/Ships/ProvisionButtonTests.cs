/*
 * Checks which single button the provision panel offers for the chosen goods and slot.
 */
namespace Tidewake.Game.Tests;

public class ProvisionButtonTests
{
    /// <summary>
    /// The conditions rank in order. Goods that cannot be fitted give GreyFit whatever else holds;
    /// the same goods give Remove or None; for other goods, Replace needs an occupied slot and
    /// goods not yet fitted, while fitted goods and an empty slot give GreyFit.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, UIProvisionPanel.FitButton.GreyFit)]
    [InlineData(false, true, true, true, UIProvisionPanel.FitButton.GreyFit)]
    [InlineData(true, true, true, true, UIProvisionPanel.FitButton.Remove)]
    [InlineData(true, true, false, true, UIProvisionPanel.FitButton.None)]
    [InlineData(true, false, false, true, UIProvisionPanel.FitButton.Replace)]
    [InlineData(true, false, false, false, UIProvisionPanel.FitButton.Fit)]
    [InlineData(true, false, true, true, UIProvisionPanel.FitButton.Fit)]
    [InlineData(true, false, true, false, UIProvisionPanel.FitButton.GreyFit)]
    public void The_chosen_goods_and_slot_offer_one_button(
        bool canFit,
        bool isSame,
        bool isFitted,
        bool slotHolds,
        UIProvisionPanel.FitButton shown
    ) => Assert.Equal(shown, UIProvisionPanel.ButtonFor(canFit, isSame, isFitted, slotHolds));
}
