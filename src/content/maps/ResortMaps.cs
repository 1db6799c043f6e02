/*
 * Builds the main maps once, in the static All list, and registers their scenes, postcards,
 * figures and tables. PalmCove and SaffronOasis call back into WithResidents while All is still
 * being filled, and it places bosses and media crew by template key. The catalogue Register
 * supplies the templates under those same keys, and the table Register adds the maps' tables and
 * one row per unit skin.
 */
namespace Lunor.Content;

/// <summary>The three main maps.</summary>
public sealed class ResortMaps : IAssetSource, ITableSource
{
    // The far corner, behind which each map shows its setting.
    private static readonly Vector3 PostcardFocus = new(11, 0, 3);
    /// <summary>
    /// Has to stay above All: static fields are set in textual order, and building All reads this
    /// through WithResidents.
    /// </summary>
    private static readonly Spot BehindBossDesk = (0, -2.65);

    public static IReadOnlyList<ResortMap> All { get; } =
    [PalmCove.Describe(), SaffronOasis.Describe(), AuroraPeak.Describe()];

    /// <summary>
    /// Throws when no map has exactly this name.
    /// </summary>
    public static ResortMap Named(string sceneName) => All.First(map => map.Name == sceneName);

    /// <summary>Places what every main map has besides its rooms: the boss, and the crew of a running media contest.</summary>
    public static ResortMap WithResidents(ResortMap map, Spot mediaSpot)
    {
        foreach (var boss in GameConst.BossPrefabs)
            map.Place(boss, TemplateOf(boss), map[RoomType.Boss].ToWorld(BehindBossDesk), Fittings.Step);
        foreach (var id in MediaCrews.ModelIds)
            map.Place(id, TemplateOf(id), mediaSpot);
        return map.With(p => MediaCrews.Pitch(p, map.Theme), mediaSpot, reach: 4);
    }

    public void Register(Catalogue catalogue)
    {
        foreach (var map in All)
        {
            map.Register<MainMapScene>(catalogue);
            MapPictures.RegisterPostcard(map, catalogue, PostcardFocus, () => MapPictures.Finished(map));
        }

        // Bosses are matched by position: the prefab at index 2 takes Staff.Bosses[2], so both
        // lists must keep the same order.
        foreach (var (index, boss) in GameConst.BossPrefabs.Index())
            catalogue.AddTemplate(TemplateOf(boss), () => Figure.Standing(Staff.Bosses[index], Motions.Talk, boss));
        foreach (var (index, id) in MediaCrews.ModelIds.Index())
            catalogue.AddTemplate(TemplateOf(id), () => MediaCrews.Build(index));
    }

    public void Register(TableRegistry tables)
    {
        foreach (var map in All)
            map.Register(tables);
        tables.Add(
            new RoomUnitSkinDataTable { RoomUnitSkinInfos = UnitSkins.All.ToDictionary(skin => skin.Id, RowOf) }
        );
    }

    private static string TemplateOf(string modelId) => $"World/{modelId}";

    private static RoomUnitSkinInfo RowOf(UnitSkin skin)
    {
        const int CommonCoupons = 10,
            RareCoupons = 8;
        // Finds the room through the unit id, then the furnished unit through the skin itself;
        // First throws if either has no match.
        var room = RoomPlans.All.First(plan => plan.Units.Any(unit => unit.Id == skin.UnitId));
        var unit = Interiors.Of(room.Type).Units.First(unit => unit.Skin == skin);
        // A gold chip price wins over rarity: with GoldChips null a rare skin costs 8 rare coupons
        // and another 10 common ones, but with GoldChips 50 it costs 50 chips, rare or not.
        return new RoomUnitSkinInfo
        {
            id = skin.Id,
            order = skin.Id,
            skinName = skin.NameText,
            skinDesc = skin.DescriptionText,
            skinIcon = MapPictures.SkinIconOf(unit),
            skinGachaIcon = MapPictures.SkinIconOf(unit),
            skinDefaultIcon = MapPictures.IconOf(unit),
            roomId = room.Id,
            unitId = [skin.UnitId],
            costType =
                skin.GoldChips is not null ? ResourceItemType.GoldChips
                : skin.Rare ? ResourceItemType.RareSkinCoupon
                : ResourceItemType.CommonSkinCoupon,
            cost = skin.GoldChips ?? (skin.Rare ? RareCoupons : CommonCoupons),
        };
    }
}
