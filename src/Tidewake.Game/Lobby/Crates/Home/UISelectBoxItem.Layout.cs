namespace Tidewake.Game.Lobby;

public partial class UISelectBoxItem
{
    private Node Layout() =>
        Card(
                Picture().Size(160, 120).Bind(out Icon).Centred(),
                Label().Bold().Centred().Bind(out Name),
                Caption().Wrapped().Tint(Theme.Quiet).Centred().Bind(out Desc),
                // Every card of the row is as tall as the tallest, with its controls along the bottom.
                Spacer(),
                Stepper(OnReduceClick, Number().Centred().Bind(out DrawBoxCount), OnAddClick),
                Button("LOC_BOX_OPEN", OnBoxClick).Wide().Named("OpenCrates")
            )
            .Gap(12)
            .Pad(16)
            .Width(300);
}
