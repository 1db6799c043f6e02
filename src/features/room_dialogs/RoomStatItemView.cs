/*
 * Fills one cell in the upgrade dialog's row of numbers. Template builds the widgets and keeps
 * them in fields, Init then fixes the room, the number to show and the guest, and UpdateView may
 * be repeated for whichever unit is selected. The main figure comes from the room's own properties
 * or a service, the gain from the difference between the unit's current and next ones. Where a
 * casino guest bets too little, a warning takes the place of both.
 */
namespace Lunor.Features;

/// <summary>One of a room's numbers, and what the selected unit's next level would add to it.</summary>
public sealed class RoomStatItemView : GameComponent
{
    /// <summary>The captions are texts in the order of <see cref="RoomStatType"/>.</summary>
    private const int CaptionTexts = 1_070_100;

    private const string PerMinute = "0.###/m";
    /// <summary>
    /// The backslash makes the percent sign plain text; unescaped, it would multiply by 100 and
    /// show 12.5 as "1250%" instead of "12.5%".
    /// </summary>
    private const string Percent = @"0.###\%";
    private const string Seconds = "0.###s";
    private const string Whole = "#,0";

    private Image statIcon = null!;
    private ShrinkText _caption = null!;
    private ShrinkText curText = null!;
    private ShrinkText nextText = null!;
    private RoomData? _roomData;
    private RoomStatType _statType;
    private int _roomNpcId;

    public static Node Template() =>
        Kit.Part<RoomStatItemView>(view =>
            Kit.Stat(
                    view.statIcon = Kit.Icon(88),
                    view._caption = Kit.Caption(size: 28),
                    view.curText = Kit.Value(size: 44),
                    view.nextText = Kit.Gain(size: 28).Tall(32)
                )
                .Padded(new Edges(14, 10, 14, 6))
                .Grow()
        ).Node;

    public void Init(AssetBlock assetBlock, RoomData roomData, RoomStatType statType, int roomNpcId)
    {
        (_roomData, _statType, _roomNpcId) = (roomData, statType, roomNpcId);
        statIcon.Sprite = assetBlock.LoadAsset<Sprite>(GameConst.RoomStatIcons[statType]);
        _caption.Text = Loc.Text(CaptionTexts + (int)statType);
    }

    public void UpdateView(RoomUnitData unit)
    {
        var room = _roomData!.RoomProperty;
        // Casino revenue alone looks up a bet; for the other numbers, or a guest that is not
        // found, this is null.
        var bet =
            _statType == RoomStatType.CasinoRevenue
                ? GetService<NpcCollectionService>().GetData(_roomNpcId)?.Chip
                : null;
        // A comparison with null is false, so a missing bet goes on to Describe and its Value is
        // not read.
        var betsTooLittle = bet < room.Revenue;
        (curText.Text, nextText.Text) = betsTooLittle
            ? (UnitConversion.ConvertToUnitString(bet!.Value), Loc.Text(GameConst.StrRoomChipWarning))
            : Describe(room, unit.CurProp, unit.NextProp);
        curText.Color = betsTooLittle ? Theme.Warning : Theme.Value;
        nextText.Color = betsTooLittle ? Theme.Warning : Theme.Gain;
    }

    /// <summary>
    /// The value is the room's total, while the gain compares two levels of one unit. Serve time
    /// improves by falling, so its difference is taken the other way round: from 10 to 8.5 seconds
    /// it reads "-1.5s".
    /// </summary>
    private (string Value, string Gain) Describe(RoomUnitProperty room, RoomUnitProperty now, RoomUnitProperty next)
    {
        return _statType switch
        {
            RoomStatType.CustomerTraffic => Rising(p => p.CustomerTraffic, PerMinute),
            RoomStatType.ServeCapacity => Rising(p => p.TableCapacity, Whole),
            RoomStatType.StorageCapacity => Rising(p => p.StorageCapacity, Whole),
            RoomStatType.WaitingCapacity => Rising(p => p.WaitingCapacity, Whole),
            RoomStatType.TotalServeEfficiency => Rising(p => p.ServeEfficiency + p.LocalServeEfficiency, PerMinute),
            RoomStatType.ServeEfficiency => Rising(p => p.ServeEfficiency, PerMinute),
            RoomStatType.LikeRate => Rising(p => p.LikeRate, Percent),
            RoomStatType.Reputation => Rising(p => p.ReputationAdd, Whole),
            RoomStatType.TourPoint => Rising(p => p.TourPoint, Whole),
            RoomStatType.PowerLeft => (
                GetService<RoomService>().SparePower.ToString(Whole),
                Change(next.PowerProduce - now.PowerProduce, "+" + Whole)
            ),
            RoomStatType.Membership => (GetService<RankService>().NumberOfMember.ToString(Whole), ""),
            RoomStatType.ServeTime => (
                room.ServeTime.ToString(Seconds),
                Change(now.ServeTime - next.ServeTime, "-" + Seconds)
            ),
            _ => (UnitConversion.ConvertToUnitString(room.Revenue), Money(next.Revenue - now.Revenue)),
        };

        (string, string) Rising(Func<RoomUnitProperty, double> read, string format) =>
            (read(room).ToString(format), Change(read(next) - read(now), "+" + format));
    }

    /// <summary>
    /// Gives an empty text for a loss, for no change and for a trace of floating-point error, so a
    /// unit that does not affect the number shows no gain.
    /// </summary>
    private static string Change(double gain, string format) =>
        gain > GameConst.FloatThrehold ? gain.ToString(format) : "";

    private static string Money(int gain) => gain > 0 ? $"+{UnitConversion.ConvertToUnitString(gain)}" : "";
}
