/*
 * Recommendation label data; RecommendData can be null, and calling SubmitLabelRequest does not
 * change that.
 */
namespace Tidewake.Game.Account;

public partial class RecommendRuntimeData : RuntimeDataManager
{
    public pr_label_info_rsp? RecommendData => null;

    public void SubmitLabelRequest(bool identity, bool socialInteraction, bool consume, bool inGameActivity) { }
}
