namespace Lunor.Offers;

public sealed class RankPackViewArgs : UIArgs<RankPackViewArgs>
{
    public string prefab = "";
    public string tlmPoint = "";
}

/// <summary>Pops up with a new room's pack.</summary>
public sealed class RankPackView : PackPopUp
{
    public static Node Template() => TemplateOf<RankPackView>();

    public static void ShowView(UIArgs? viewData)
    {
        // The pack may have been bought or withdrawn while its pop-up was waiting.
        if (viewData is RankPackViewArgs args && GetManager<RankPackMgr>().IsOnOffer(args.prefab))
            UIModule.ShowDialog<RankPackView>(args);
    }

    protected override void OnShow() => Present(GetUserData<RankPackViewArgs>()!.prefab, "room_pack");
}
