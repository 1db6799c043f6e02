/*
 * Turns a reward's type and amount into an item that can be shown and priced. Parse and Create set
 * the type and numbers first, then call FillDisplayData, which copies the look of the kind from
 * RewardService and lets NamedThing replace parts of it. GetRealNumber prices the item when asked,
 * so a by-time item has no fixed worth. The services it looks things up in must be ready before an
 * item is built.
 */
using System.Globalization;

namespace Lunor.Rules;

/// <summary>One line of a reward, with what is needed to show it.</summary>
public struct RewardItemData
{
    private const int MinutesOfRevenueText = 560;

    public RewardItemType itemType;
    public long number;
    public int name;
    public int desc;

    /// <summary>The customer, skin or skill that the item names, or the minutes of a by-time item.</summary>
    public int userData1;
    public int userData2;
    public string smallIcon = "";
    public string middleIcon = "";
    public string bubbleAsset = "";

    /// <summary>
    /// Runs the string initializers above; a default value or a fresh array element skips them and
    /// has null strings.
    /// </summary>
    public RewardItemData() { }

    /// <summary>Reads "type,number[,userData1[,userData2]]". Anything shorter is an item of no type.</summary>
    public static RewardItemData Parse(string source)
    {
        // Stays -1 when the text has no third field, whereas Create leaves it at 0.
        var item = new RewardItemData { userData1 = -1 };
        var fields = source.Split(',');
        // Returns before the lookup, so the item has number 0 and empty icons, and no error is
        // logged.
        if (fields.Length < 2)
            return item;

        item.itemType = (RewardItemType)Integer(fields[0]);
        item.number = long.Parse(fields[1], CultureInfo.InvariantCulture);
        if (fields.Length > 2)
            item.userData1 = Integer(fields[2]);
        if (fields.Length > 3)
            item.userData2 = Integer(fields[3]);
        item.FillDisplayData();
        return item;

        static int Integer(string field) => int.Parse(field, CultureInfo.InvariantCulture);
    }

    public static RewardItemData Create(RewardItemType itemType, long number)
    {
        var item = new RewardItemData { itemType = itemType, number = number };
        item.FillDisplayData();
        return item;
    }

    /// <summary>
    /// Changes number itself, so calls compound: 10 multiplied by 2 and then by 3 ends at 60.
    /// </summary>
    public void SetMultiplier(int multiplier)
    {
        number = NumberUtil.SaturatingMultiply(number, multiplier);
        FillDisplayData();
    }

    public readonly string GetName() => Loc.Text(name);

    public readonly string GetDesc() => Loc.Text(desc);

    /// <summary>The amount that granting pays; by-time items are priced at today's income.</summary>
    public readonly long GetRealNumber() =>
        itemType switch
        {
            RewardItemType.DungeonReputationByTime => NumberUtil.SaturatingMultiply(
                Minutes,
                Answer<ITournamentRules>.Get.ReputationPerMinute
            ),
            RewardItemType.DungeonCashByTime => NumberUtil.SaturatingMultiply(
                Minutes,
                KelFrameworkEntry.RequireService<RoomService>().ExpectRevenue
            ),
            _ => number,
        };

    public readonly string GetRewardNumberDesc() =>
        itemType is RewardItemType.DungeonCashByTime or RewardItemType.DungeonReputationByTime
            ? Loc.Text(MinutesOfRevenueText, Minutes)
            : $"x{UnitConversion.ConvertToUnitString(number)}";

    /// <summary>
    /// A number of 2 with userData1 at 30 gives 60 minutes; with ExpectRevenue at 500,
    /// GetRealNumber then returns 30,000.
    /// </summary>
    private readonly long Minutes => NumberUtil.SaturatingMultiply(number, userData1);

    private void FillDisplayData()
    {
        if (KelFrameworkEntry.RequireService<RewardService>().GetRewardItemInfo((int)itemType) is not { } row)
        {
            // The type and number survive, so the item can still be granted, with whatever look it
            // had before.
            GameLog.Error("The reward item was not found : {0}", (int)itemType);
            return;
        }

        (name, desc, bubbleAsset) = (row.name, row.desc, row.bubbleExtra);
        (smallIcon, middleIcon) = (row.smallIcon, row.middleIcon);
        // Comes after the row is copied, because NamedThing hands back the current name and desc
        // for customers and tournament skills, which change just the icon. A skin replaces all
        // three.
        if (NamedThing() is not { } thing)
            return;

        (name, desc) = (thing.Name, thing.Desc);
        smallIcon = middleIcon = thing.Icon;
    }

    /// <summary>The look of the customer, skin or skill that the item names; without one, its kind's look stays.</summary>
    private readonly (int Name, int Desc, string Icon)? NamedThing() =>
        itemType switch
        {
            RewardItemType.SpecifyRareCustomer
            or RewardItemType.SpecifyEpicCustomer
                when KelFrameworkEntry.RequireService<NpcCollectionService>().GetData(userData1) is { } customer => (
                name,
                desc,
                customer.info.rewardAvatar
            ),
            RewardItemType.RoomUnitSkin
                when KelFrameworkEntry.RequireService<RoomService>().GetRoomUnitSkinInfo(userData1) is { } skin => (
                skin.skinName,
                skin.skinDesc,
                skin.skinGachaIcon
            ),
            RewardItemType.DungeonSpecifySkill when Answer<ITournamentRules>.Get.SkillIcon(userData1) is { } icon => (
                name,
                desc,
                icon
            ),
            _ => null,
        };
}
