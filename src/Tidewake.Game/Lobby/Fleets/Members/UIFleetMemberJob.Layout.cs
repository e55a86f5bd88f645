/*
 * Builds the member pop-up from a backdrop that hides it, a full-size area and a card of four
 * actions. Layout must run before SetJob, because its Bind calls fill the three button fields that
 * SetJob switches by rank; the information button needs no field, as no rank hides it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetMemberJob
{
    private Node Layout()
    {
        var range = Area().Fill();
        var pop = Card(
                Button(Glyph.ChevronDoubleUp, "LOC_FLEET_PROMOTE", OnPromote)
                    .Wide()
                    .Named("Promote")
                    .Bind(out PromoteObject),
                Button(Glyph.ChevronDoubleDown, "LOC_FLEET_DEMOTE", OnDemotion)
                    .Wide()
                    .Named("Demote")
                    .Bind(out DemotionObject),
                Button(Glyph.AccountRemoveOutline, "LOC_FLEET_DISMISS", OnKickFleet, Emphasis.Danger)
                    .Wide()
                    .Named("Dismiss")
                    .Bind(out KickFleetOjbect),
                Button(Glyph.CardAccountDetailsOutline, "LOC_FLEET_MEMBER_INFO", OnCheckInfo).Wide().Named("MemberInfo")
            )
            .Width(360)
            .Gap(8)
            .At(Edge.Centre, 0, 0);
        // The full area is the range and the card the view, and FixedPositionAsMemberItem places
        // the card through this component.
        return Area(Backdrop(OnHide), range, pop)
            .Fill()
            .With<AutoFixPopPosition>(fix =>
                (fix.PopRangeView, fix.PopView) = (range.Get<RectTransform>(), pop.Get<RectTransform>())
            )
            .Bind(out PopPosition)
            .Overlay(SortOrder.Question);
    }
}
