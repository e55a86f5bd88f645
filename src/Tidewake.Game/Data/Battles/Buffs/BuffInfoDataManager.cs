/*
 * Tells what a buff does to an attribute by finding the attribute's id in the buff's lists and
 * reading the other lists at the same position. The buffs come from the loaded database, and
 * enumerating the manager goes through them.
 */
using System.Globalization;

namespace Tidewake.Game.Data;

public partial class BuffInfoDataManager : IDataManager<BuffInfoDataManager, BuffInfoDatabase>, IRows<BuffInfoData>
{
    private Dictionary<int, BuffInfoData> mBuffInfoDict = [];

    /// <summary>Null for an unknown buff. Of an attribute that is listed twice, the last listing counts.</summary>
    public AttrData? GetAttrData(int buffId, int attrId)
    {
        if (!mBuffInfoDict.TryGetValue(buffId, out var buff))
            return null;
        var effect = new AttrData { BuffId = buffId };
        // The ids are compared as text, so the wanted id is written without culture-specific
        // signs.
        var wanted = attrId.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < buff.AttrIdStrArray.Length; i++)
        {
            if (buff.AttrIdStrArray[i] != wanted)
                continue;
            effect.AttrId = attrId;
            // The other lists may be shorter than the ids; a missing entry leaves the value as it
            // was. With ids "3|7", amounts "10|5" and types "0|1", attribute 7 gets 5 as a
            // percentage.
            if (i < buff.NumTypeArray.Length)
                effect.IsPercentValue = buff.NumTypeArray[i] == "1";
            if (i < buff.EffectNumArray.Length)
                effect.EffectValue = float.Parse(buff.EffectNumArray[i], CultureInfo.InvariantCulture);
        }
        return effect;
    }

    public IEnumerator<BuffInfoData> GetEnumerator() => mBuffInfoDict.Values.GetEnumerator();

    protected override void OnLoaded(BuffInfoDatabase asset) =>
        mBuffInfoDict = asset.SerializableBuffInfoData.ToDictionary();
}
