/*
 * Builds the panel's widget tree and binds its parts to the fields that the rest of the class
 * fills in. The recipe row and the amount block are made first as locals, then placed in the
 * window between the family strip and the cell template. The tabs and the close, craft and most
 * buttons get no handler here; InitOnAwake attaches those, while plus, minus and the text box are
 * wired in place.
 */
namespace Tidewake.Game.Lobby;

public partial class ItemCraftPanel
{
    [Template("UI/Prefab/ItemCraftPanel")]
    private Node Layout()
    {
        // The field starts as an empty array, so it needs its two places before the tabs bind into
        // index 0 and 1.
        CraftToggles = new Toggle[2];
        // Ingredient on the left, arrow, result on the right. The right column has no binding as a
        // whole, because SetCraftPanel keeps the result and its stock in view for an item that
        // can't be crafted and hides just the made amount.
        var recipe = Row(
                Column(
                        Stack().Size(Cell.Item).Bind(out IngredientItemTrans),
                        Field("LOC_CRAFT_IN_STORE", Number().Bind(out IngredientSotreText)),
                        Field("LOC_CRAFT_NEEDED", Number().Bind(out IngredientNumText))
                    )
                    .Gap(8)
                    .Width(320)
                    .Bind(out IngredientItemObj),
                Icon(Glyph.ArrowRightBold, 64).Tint(Theme.Amber).Bind(out ArrowObj),
                Column(
                        Stack().Size(Cell.Item).Bind(out TargetItemTrans),
                        Field("LOC_CRAFT_IN_STORE", Number().Bind(out TargetItemStoreText)),
                        Row(Label("LOC_CRAFT_MADE").Tint(Theme.Quiet), Spacer(), Number().Bind(out TargetNumText))
                            .Bind(out OutPutTextObj)
                    )
                    .Gap(8)
                    .Width(320)
            )
            .Gap(32)
            .Centred();
        // Typed text takes effect when editing ends; the handler for each change does nothing.
        // CraftButtonImage is caught here since its material later marks whether the stock covers
        // a batch.
        var amount = Column(
                Row(
                        IconButton(Glyph.Minus, OnReduceTarget),
                        TextBox("", null, 6, InputKind.Digits)
                            .Width(160)
                            .With<InputField>(field => field.OnEndEdit.Bind(OnInputValueChangeEnd))
                            .With<InputField>(field => field.OnValueChanged.Bind(OnInputValueChange))
                            .Bind(out InputText),
                        IconButton(Glyph.Plus, OnAddTarget),
                        Button("LOC_CRAFT_MOST").Bind(out SelectAllButton)
                    )
                    .Gap(16)
                    .Centred(),
                Row(
                        Field("LOC_CRAFT_PRICE", Number().Bind(out PriceText)).Width(320),
                        Field("LOC_CRAFT_TOTAL", Number().Bind(out TotalPriceText)).Width(320)
                    )
                    .Gap(32)
                    .Centred(),
                Actions(
                    Button(Label().Bind(out CraftButtonText), null, Emphasis.Primary)
                        .With<Graphic>(plate => CraftButtonImage = plate)
                        .Bind(out CraftButton)
                )
            )
            .Gap(16)
            .Bind(out CraftObj);
        return Stack(
            Modal(
                    Window(
                            Heading("LOC_BLUEPRINT_RESEARCH"),
                            CloseButton(null).Bind(out CloseButton),
                            Tabs(
                                Tab("LOC_BLUEPRINT_RESEARCH_FUSION").Bind(out CraftToggles[0]),
                                Tab("LOC_BLUEPRINT_RESEARCH_DECONSTRUCTION").Bind(out CraftToggles[1])
                            ),
                            SideScroll(Row().Gap(8).Bind(out ItemGridTrans)).Height(Cell.Item.Y + 24),
                            Divider(),
                            recipe,
                            Paragraph().Tint(Theme.Quiet).Centred().Hidden().Bind(out RemindText),
                            amount,
                            Prototype<ItemCraft>().Bind(out ItemTemplate)
                        )
                        .Width(1200)
                )
                .Hidden()
                .Bind(out PanelObj)
                .Overlay(SortOrder.Question)
        );
    }
}
