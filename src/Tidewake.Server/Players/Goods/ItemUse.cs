/*
 * Turns items into their effects and recipes into products. Using items checks the whole request
 * with the item effects first, then takes each entry from the inventory, grants its rewards and
 * offers it to the effects. Crafting reports its failures as codes in its own answer, so it tests
 * everything before it changes anything, and only then moves the goods.
 */
using static Client.GOODS_OPERATE_RESULT;
using UsedItem = Client.use_item_result.Types.use_item_info;

namespace Tidewake.Server.Players;

/// <summary>Opens boxes, spends consumables and crafts.</summary>
public sealed class ItemUse(GameServer server) : Feature(server)
{
    // The items that take effect outside the store are used after every other entry, once they have all been found
    // fit together: a refusal of an entry after one of them would give the item back and leave its effect.
    [Handles]
    private void UseItems(Session session, use_item_req request)
    {
        // Each entry is kept with its position, since the order of use differs from the order of
        // the answer.
        var entries = request.Items.Index().ToList();
        var atOnce = entries.Where(entry => ActsAtOnce((int)entry.Item.ItemId)).ToList();
        // Find gives an item for each of these, because ActsAtOnce is true only for an item that
        // it found.
        var acting = atOnce.ConvertAll(entry => (Use<Inventory>().Find((int)entry.Item.ItemId)!, entry.Item.Count));
        // Effects see the acting entries together, before anything is taken, so they can refuse a
        // combination as a whole.
        Require(
            Server.FeaturesThatAre<IItemEffect>().All(effect => effect.Admits(session.Account, acting)),
            GorInvalidArgument
        );
        var results = new UsedItem[entries.Count];
        // For A, B, C with A acting, the order of use is B, C, A, while the results stay A, B, C.
        // The position also keeps two like entries apart, which Except would otherwise merge.
        foreach (var (index, item) in entries.Except(atOnce).Concat(atOnce))
            results[index] = UseItem(session.Account, (int)item.ItemId, item.Count);
        session.Send(new use_item_result { Results = { results } });
        session.Answer(request);
    }

    /// <summary>
    /// An unknown id gives false and is refused later, in UseItem.
    /// </summary>
    private bool ActsAtOnce(int itemId) =>
        Use<Inventory>().Find(itemId) is { } item
        && Server.FeaturesThatAre<IItemEffect>().Any(effect => effect.ActsAtOnce(item));

    private UsedItem UseItem(Account account, int itemId, uint count)
    {
        var item = Use<Inventory>().Find(itemId);
        Require(item != null, GorInvalidGoodsId);
        Require(count > 0, GorInvalidArgument);
        Use<Inventory>().Take(account, itemId, count);

        var used = new UsedItem { ItemId = (uint)itemId, Count = count };
        // One grant for each item used, so 3 boxes make 3 separate rewards; a reward id of 0
        // grants none.
        for (var i = 0; item.reward_id != 0 && i < count; i++)
            used.Reward.Add(Use<Rewards>().Grant(account, item.reward_id));
        // Any stops at the first effect that applies, so one use never sets off two.
        var hadEffect = Server.FeaturesThatAre<IItemEffect>().Any(effect => effect.TryApply(account, item, (int)count));
        // An item with neither effect nor reward passes only as a prop.
        Require(hadEffect || item.reward_id != 0 || item.type == (int)RESOURCE_TYPE.RtProp, GorGoodsTypeErr);
        return used;
    }

    // The craft panel waits for this answer, so a failure cannot be left to the general one.
    [Handles]
    private void Craft(Session session, item_craft_req request)
    {
        var answer = new item_craft_rsp { CraftId = request.CraftId };
        // The item lists of the answer are filled only on success.
        answer.ErrorCode = (uint)Craft(session.Account, request, answer);
        session.Send(answer);
    }

    private GOODS_OPERATE_RESULT Craft(Account account, item_craft_req request, item_craft_rsp answer)
    {
        // A recipe without a price only marks the end of its family.
        if (
            Design.Rows<item_craft_raw>().FirstOrDefault(row => row.key == request.CraftId)
            is not { money_number: > 0, ingredient_item1_number: > 0 } recipe
        )
            return GorCraftInvalid;
        // The client sends the amount of the first ingredient, not the batches. At 3 a batch, 12
        // makes 4 batches and 10 is refused for the 1 left over; an empty list counts as 0 and is
        // refused too.
        var (batches, leftOver) = Math.DivRem(request.MaterialNum.FirstOrDefault(), recipe.ingredient_item1_number);
        if (batches == 0 || leftOver != 0)
            return GorCraftItemNum;

        var inventory = Use<Inventory>();
        var ingredients = Scale(
            batches,
            (recipe.ingredient_item1, recipe.ingredient_item1_number),
            (recipe.ingredient_item2, recipe.ingredient_item2_number)
        );
        var products = Scale(
            batches,
            (recipe.target_item, recipe.target_item_number),
            (recipe.target_item2, recipe.target_item2_number)
        );
        if (ingredients.Exists(part => part.Count > inventory.Count(account, part.Item)))
            return GorGoodsNotEnough;
        if (products.Exists(part => part.Count > inventory.RoomFor(account, part.Item)))
            return GorOverlapedError;
        // The charge is the last test because it is the first change: a failure above it leaves
        // nothing to undo.
        if (!Use<Wallet>().TryCharge(account, (MONEY_TYPE)recipe.money_type, recipe.money_number * batches))
            return GorMoneyNotEnough;

        ingredients.ForEach(part => inventory.Take(account, part.Item, part.Count));
        products.ForEach(part => inventory.Add(account, part.Item, part.Count));
        // The totals for all batches, not the amounts of one.
        answer.ItemIdList.AddRange(products.Select(part => (uint)part.Item));
        answer.ItemNumList.AddRange(products.Select(part => (uint)part.Count));
        return GorOk;
    }

    /// <summary>
    /// Leaves out parts with a count of 0, such as an unused second ingredient. Four batches of 3
    /// and 0 give one part of 12.
    /// </summary>
    private static List<(int Item, long Count)> Scale(long batches, params (int Item, int Count)[] parts) =>
        [.. parts.Where(part => part.Count > 0).Select(part => (part.Item, part.Count * batches))];
}
