/*
 * Builds a single diorama of HUD markers, most of them over the body of a cast member. Lineup
 * spawns a stage node and fills it through three local functions that share the stage and the
 * place counter. Over puts down a body, then a marker that is shown on it; Copy and NextPlace
 * serve it, and also place the last two models, which stand without a body.
 */
namespace Lunor.Playtest;

/// <summary>Every world marker, over a row of customers.</summary>
public sealed class MarkerShots : IShotSource
{
    private const float Gap = 3.2f;
    /// <summary>
    /// Passed to Show as the marker's time, so that it stays up for the picture instead of running
    /// out.
    /// </summary>
    private const float UntilHidden = -1;

    public void AddTo(Gallery gallery) =>
        gallery.Model(
            "world-markers",
            Lineup,
            PictureShot.Diorama with
            {
                Focus = (new Vector3(0, 1.5f, 0), 26),
            },
            seconds: 0.3f
        );

    private static Node Lineup()
    {
        var stage = Scenes.Spawn(new Node("Markers"));
        // Counts the places handed out. It picks both the grid cell and the cast member, so each
        // marker gets a body of its own.
        var place = 0;

        Over<EmojiDisplay>(HUDType.Emoji, marker => marker.ShowEmoji(GameConst.EmojiSmile));
        Over<EmojiDisplay>(HUDType.Emoji, marker => marker.ShowEmoji(GameConst.EmojiNoWaiting));
        Over<EmojiDisplay>(HUDType.Emoji, marker => marker.ShowEmoji(HudTemplates.WishFor(RoomType.Bar)));
        // Progress is set on the marker that Over returns, so after Show, while emojis and tags
        // are filled in before it.
        Over<ProgressDisplay>(HUDType.ProgressBar).UpdateProgress(0.6f);
        Over<LikeRateDisplay>(HUDType.LikeRate).UpdateProgress(0.5f);
        foreach (
            var tag in new[]
            {
                GameConst.TagRevenue,
                GameConst.TagCritRevenue,
                GameConst.TagChipAdd,
                GameConst.TagReputation,
            }
        )
            Over<TagDisplay>(HUDType.Tag, marker => marker.ShowTag(tag, "+1,250"));
        Over<LevelUpDisplay>(HUDType.LevelUp);
        foreach (var address in new[] { HudTemplates.BuildProgress, HudTemplates.NoCustomer })
            Copy(address).Position = NextPlace();
        return stage;

        Node Copy(string address) => App.Catalogue.Load<Template>(address)!.Instantiate(stage);

        // Four to a row, across and down the picture.
        Vector3 NextPlace()
        {
            // Twelve places make three rows of four, and subtracting 1 and 1.5 centres them on the
            // origin. Place 5 is row 1, column 1: it lies half a column step of 2.4 from the
            // middle, at (1.2, 0, -1.2).
            var (row, column) = Math.DivRem(place++, 4);
            return new Vector3(-1, 0, 1) * (column - 1.5f) * Gap * 0.75f
                + new Vector3(1, 0, 1) * (row - 1) * Gap * 1.9f;
        }

        T Over<T>(HUDType type, Action<T>? fill = null)
            where T : Display
        {
            // The body is chosen before NextPlace raises the counter. In the other order the index
            // would run one ahead. Ten calls use entries 0 to 9, so the cast needs at least ten
            // members.
            var body = Copy(Cast.All[place].Body);
            body.Position = NextPlace();
            body.GetOrAdd<Animator>().Graph = App.Catalogue.Load<AnimatorGraph>(NpcMgr.ControllerAddress);
            // The pooled template for the type must carry a T, since the result is used without a
            // null check.
            var marker = Copy(HudTemplates.Pooled[type]).Get<T>()!;
            fill?.Invoke(marker);
            marker.Show(body, UntilHidden);
            return marker;
        }
    }
}
