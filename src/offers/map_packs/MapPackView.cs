namespace Lunor.Offers;

public sealed class MapPackViewData : UIArgs<MapPackViewData>
{
    public string prefab = "";
    public string tlmPoint = "";
}

/// <summary>Pops up with this map's pack.</summary>
public sealed class MapPackView : PackPopUp
{
    public static Node Template() => TemplateOf<MapPackView>();

    public static void AutoPop(string prefab, string tlmPoint) =>
        GetManager<AutoPopDialogMgr>().PushDialog(Show, AutoPopPriority.MAP_PACK, ArgsOf(prefab, tlmPoint));

    public static void Show(string prefab, string tlmPoint) => Show(ArgsOf(prefab, tlmPoint));

    public static void Show(UIArgs? viewData)
    {
        // The pack may have been bought in the shop while its pop-up was waiting.
        if (GetManager<MapPackMgr>().IsOnOffer)
            UIModule.ShowDialog<MapPackView>(viewData);
    }

    protected override void OnShow() => Present(GetUserData<MapPackViewData>()!.prefab, "map_pack");

    private static MapPackViewData ArgsOf(string prefab, string tlmPoint) =>
        MapPackViewData.Create(args => (args.prefab, args.tlmPoint) = (prefab, tlmPoint));
}
