/*
 * Builds the VIP lounge as one template shared by the maps that have a LoungePlot. Register hands
 * Build to the catalogue; when run, Build picks the map of the current scene, sets the furnished
 * Inside on its plot and joins shell, collider and VipLoungeCtrl under one node. That node stands
 * off from the middle of the floor so that the controller's panel offset ends at PanelSpot.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The VIP lounge: a finished room that stands on its plot from the first day, with a party going on in it.</summary>
public sealed class VipLounge : IAssetSource
{
    /// <summary>
    /// Serves both as the plan's highest level and as the level of the shell, so the lounge is
    /// drawn at its top level.
    /// </summary>
    private const int GrandestLevel = 4;

    /// <summary>Where the panel floats, from the middle of the floor.</summary>
    private static readonly Vector3 PanelSpot = new(0.6f, VipLoungeCtrl.HudOffset.Y, 0.6f);

    private static readonly Finish Velvet = new(Dark, Gold, Plum, Emblem.Crown);

    /// <summary>
    /// This plan has no units and is not in RoomPlans.All, so searches there do not find it.
    /// </summary>
    private static readonly Interior Inside = new Interior(
        new RoomPlan(RoomType.Null, GrandestLevel, waitingSeats: 0),
        SignTexts.VipLounge,
        new(0x4A2A96, 0xB81E5E, Gold, FloorStyle.Emblems, Emblem.Crown)
    )
        .With(p => Showpieces.ChipTower(p, Velvet), (-4, -3.6, 35))
        .With(p => Showpieces.Piano(p, Velvet), (3.9, -3.2, -20))
        .With(p => p.Sofa(Cream, width: 3), (0.4, -4))
        .With(p => p.Sofa(Cream, width: 3), (-4.5, -0.4, 90))
        .With(p => Hospitality.DrinksTable(p, Velvet), (3.3, 2.6))
        .With(p => BackOfHouse.GoldStack(p, Velvet), (-4.1, 2.3, 90))
        .With(Plants.Topiary, (-4.6, 4.1))
        .With(Fittings.FloorLamp, (-1.8, -4.2))
        .With(Fittings.FloorLamp, (4.7, 0))
        .With(StaffRole.Singer, (2.6, -1.9, 20))
        .With(StaffRole.Guard, (0.7, 4))
        .With(Guest(9, Motions.Talk), (-2.6, -1.4, 30))
        .With(Guest(10, Motions.Clap), (-2.7, 0.4, 110))
        .With(Guest(7, Motions.Dance), (3.6, -0.4, 10))
        .With(Guest(11, Motions.Talk), (-0.6, 2.2, 60));

    // One address serves every map, and the template knows its own place.
    public void Register(Catalogue catalogue) => catalogue.AddTemplate(VipLoungeDefine.RoomCtrlPrefab, Build);

    private static StaffRole Guest(int customer, Clip pastime) => new(_ => Cast.Member(customer).Look, pastime);

    private static Node Build()
    {
        var hosts = ResortMaps.All.Where(map => map.LoungePlot is not null).ToList();
        // Falls back to the first map with a plot when the current scene has none; if no map has
        // one, hosts[0] throws.
        var map = hosts.Find(host => host.Name == KelFrameworkEntry.CurrentScene) ?? hosts[0];
        var plot = map.LoungePlot!.Value;
        var room = new MapRoom(map, Inside, plot.X, plot.Z, DoorSide.PlusZ);

        // The root moves by -toMiddle, the shell and collider by +toMiddle, so these two stay on
        // the plot while root + HudOffset equals the floor's middle + PanelSpot. Both vectors
        // share their Y, so the height does not change.
        var toMiddle = VipLoungeCtrl.HudOffset - PanelSpot;
        var lounge = MapModels.ClickTarget("VIP_Trigger", Inside);
        lounge.LocalPosition = room.Pose.Position - toMiddle;
        lounge.Get<BoxCollider>()!.Center += toMiddle;
        lounge.AddChild(room.Shell(GrandestLevel).Build("Lounge")).LocalPosition = toMiddle;
        lounge.Add<VipLoungeCtrl>();
        return lounge;
    }
}
