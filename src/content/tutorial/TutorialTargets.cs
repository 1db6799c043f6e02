/*
 * Gives the tutorial's steps their targets, each a path with a spotlight size and a hand rotation,
 * which GuideScript's Showing copies into a step. Targets in windows are fixed values, or are made
 * per room where the path depends on it, and their paths mostly start with the window's name. Room
 * and NameSign instead work out a camera shot from the first map, so showing a room also moves the
 * camera.
 */
namespace Lunor.Content;

/// <summary>Everything that the tutorial points at. "//" leaps over the rows and columns of a layout.</summary>
public static class TutorialTargets
{
    /// <summary>A room of the first map, brought to the middle of the screen.</summary>
    public static GuideTarget Room(RoomType room) =>
        new($"{nameof(RoomMgr)}/{(int)room}/{RoomPlans.Of(room).Prefix}_Trigger", 860, 640)
        {
            Shot = GuideScript.Shot(MapCamera.Over(ResortMaps.All[0][room].Pose.Position), MapCamera.RoomSize),
        };

    /// <summary>The first map's sign, which carries the resort's name, brought to the middle of the screen.</summary>
    public static CameraInfo NameSign =>
        GuideScript.Shot(MapCamera.Over(ResortMaps.All[0].NameSign!.Value.Position), MapCamera.RoomSize);

    /// <summary>
    /// Paths here start at MainMenuView. Button leaves the hand at rotation 0, while Docked turns
    /// it to come from above.
    /// </summary>
    public static class Menu
    {
        public static readonly GuideTarget Chips = Button(ChipContent.ChipButton, 320, 320);
        /// <summary>
        /// Only the size changes here; the path and the hand from above are kept from Docked.
        /// </summary>
        public static readonly GuideTarget Missions = Docked(MainMenuView.MissionButton) with
        {
            Width = 280,
            Height = 280,
        };
        public static readonly GuideTarget Customers = Docked(MainMenuView.EmployeeButton);
        public static readonly GuideTarget Shop = Docked(Kit.ShopDockButtonName);
        public static readonly GuideTarget Media = Docked(MainMenuView.MediaButton);
        public static readonly GuideTarget Map = Button(MainMenuView.MapButton);
        public static readonly GuideTarget Calendar = Button(MainMenuView.DailyRewardButton);
        public static readonly GuideTarget Fund = Button(MainMenuView.FundButtonName);
        public static readonly GuideTarget Skins = Button(MainMenuView.SkinButton);
        public static readonly GuideTarget ContestNotice = Button(MediaContestNoticeView.MediaContestButton);

        private static GuideTarget Button(string name, float width = 220, float height = 230) =>
            new($"{nameof(MainMenuView)}//{name}", width, height);

        private static GuideTarget Docked(string name) =>
            Button(name, 250, 250) with
            {
                HandRotation = GuideTarget.FromAbove,
            };
    }

    /// <summary>
    /// Build lies in the building window and the rest in the upgrade window, so a script must open
    /// the second before it points at them.
    /// </summary>
    public static class RoomDialog
    {
        public static readonly GuideTarget Build = new(
            $"{nameof(RoomBuildingView)}//{RoomBuildingView.BuildButton}",
            800,
            210,
            GuideTarget.FromAbove
        );
        public static readonly GuideTarget UpgradeUnit = new(
            $"{nameof(RoomUpgradeView)}//{RoomUpgradeView.UnitUpgradeCashButton}",
            400,
            200,
            GuideTarget.FromAbove
        );
        public static readonly GuideTarget EmptyGuest = new(
            $"{nameof(RoomUpgradeView)}//{RoomUpgradeView.GuestEmptyButton}",
            260,
            260
        );

        /// <summary>
        /// Takes the first unit in the room's plan, so reordering that list moves the spotlight,
        /// and an empty list would throw.
        /// </summary>
        public static GuideTarget FirstUnit(RoomType room) =>
            new(
                $"{nameof(RoomUpgradeView)}//RoomUnitItemView{RoomPlans.Of(room).Units[0].Id}",
                240,
                270,
                GuideTarget.FromAbove
            );
    }

    /// <summary>
    /// Cells count from 0, so Cell1 is the second slot.
    /// </summary>
    public static class Marketing
    {
        public static readonly GuideTarget SecondSlot = new(
            $"{nameof(NpcMarketingView)}//Cell1//{NpcMarketingCellView.UnlockButton}",
            220,
            220
        );

        /// <summary>
        /// The path starts at the room's item, not the window, and holds the enum's name, as in
        /// NpcMarketingRoomItemView_Slot, where Room above uses its number.
        /// </summary>
        public static GuideTarget Plus(RoomType room) =>
            new($"NpcMarketingRoomItemView_{room}//{NpcMarketingRoomItemView.PlusButton}", 260, 260);

        /// <summary>
        /// The avatar sits inside the bubble that Plus opens, so Tutorial.Invite clicks Plus and
        /// pauses 400 ms before it clicks here.
        /// </summary>
        public static GuideTarget Candidate(RoomType room) =>
            new($"NpcMarketingRoomItemView_{room}//Bubble//{NpcMarketingItemView.AvatarButton}", 260, 320);
    }

    /// <summary>
    /// Both targets lie in the first slot but on different buttons: the tutorial clicks FirstClaim,
    /// pauses, then points at FirstGo.
    /// </summary>
    public static class MissionPage
    {
        public static readonly GuideTarget FirstClaim = new(
            $"{nameof(MissionView)}//Slot0//{MissionItemView.CompleteButton}",
            270,
            180
        );

        public static readonly GuideTarget FirstGo = new(
            $"{nameof(MissionView)}//Slot0//{MissionItemView.SoleButton}",
            270,
            180
        );
    }

    /// <summary>
    /// The chest id in the path is the one that the Shop unit hands to FreeChestCheck, so the check
    /// and the spotlight must keep to the same chest.
    /// </summary>
    public static class ShopPage
    {
        /// <summary>The common chest's card in the shop, whether its free draw is there or spent.</summary>
        public static readonly GuideTarget CommonChest = new($"{nameof(ShopView)}//Chest{Chests.Common}", 330, 480);
    }

    public static class Contest
    {
        public static readonly GuideTarget FirstMedia = new($"{nameof(MediaContestView)}//Media0", 320, 430);

        /// <summary>
        /// The button's name comes from MediaEnrollView, but it is looked up below
        /// MediaContestView, the window that the tutorial opens first.
        /// </summary>
        public static readonly GuideTarget Enter = new(
            $"{nameof(MediaContestView)}//{MediaEnrollView.EnrollButton}",
            420,
            210,
            GuideTarget.FromAbove
        );
    }
}
