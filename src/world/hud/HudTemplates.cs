/*
 * Builds the world markers in code and registers each builder under the path by which its marker
 * is asked for. A builder makes a tree of nodes: Marker makes the root that holds the behaviour,
 * Popping and Bobbing make animated nodes below it, and Picture, Gauge and Caption hang sprites
 * and labels on those. RoomMarker adds the hiding under docks to markers that stand over rooms.
 * The Tags table is shared by Register and FloatingTag, which both go by a row's position in it.
 */
namespace Lunor.World;

/// <summary>The looks of the world markers. Sizes are in world units; a customer is about 1.7 high.</summary>
public sealed class HudTemplates : ITemplateSource
{
    private const string Folder = "Assets/Game/Prefabs/HUD/";
    public const string BuildHint = Folder + "BuildHint.prefab";
    public const string UpgradeHint = Folder + "UpgradeHint.prefab";
    public const string BuildProgress = Folder + "BuildProgress.prefab";
    public const string NoCustomer = Folder + "NoCustomer.prefab";

    // Markers of a higher order are drawn over those of a lower one.
    private const int BarOrder = 0;
    /// <summary>
    /// A marker also uses the orders just above its own, up to RoomOrder + 2 in BuildBar, so the
    /// steps between these bases must stay wider than that.
    /// </summary>
    private const int BubbleOrder = 10;
    private const int RoomOrder = 20;

    private const float BubbleSize = 1.25f;
    private const float HintSize = 2.7f;
    /// <summary>
    /// Hint divides this by the hint's line width, so width times LineUnit comes to 0.13 for both
    /// hints, though their widths are 0.12 and 1.1.
    /// </summary>
    private const float HintOutline = 0.13f;

    /// <summary>World units to one unit of a label's canvas.</summary>
    private const float CanvasScale = 0.014f;

    private static readonly Color Ink = Color.Hex(0x2B1650);
    private static readonly Color Gold = Color.Hex(0xFFEB6B);
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Foot = new(0.5f, 0);

    /// <summary>
    /// A row's position is also its sprite index. TagChipAdd is row 3, so TagDisplay writes
    /// &lt;sprite=3&gt;, which must find "chip" fourth in the label's InlineSprites.
    /// </summary>
    private static readonly (string Name, string Icon, uint Letters, uint Outline, float FontSize)[] Tags =
    [
        (GameConst.TagRevenue, "cash", 0xB6FF5C, 0x14502A, 46),
        (GameConst.TagCritRevenue, "cash", 0xFFE14A, 0x9C1236, 64),
        (GameConst.TagChip, "chips", 0xFFFFFF, 0x2B1650, 40),
        (GameConst.TagChipAdd, "chip", 0xFFF27A, 0x2B1650, 46),
        (GameConst.TagReputation, "reputation", 0xFFD0F0, 0x5A22A8, 46),
        (GameConst.TagLikeRateAdd, "heart", 0xFFFFFF, 0x9C1236, 56),
        (GameConst.TagTourPoint, "tour_cash", 0x9FF0FF, 0x2B1650, 46),
        (GameConst.TagGoldChipAdd, "gold_chips", 0xFFF27A, 0x6B2A10, 52),
    ];

    /// <summary>
    /// Register looks up its pooled paths here, and a type without an entry would throw there. A
    /// new type needs both an entry and a builder in Register.
    /// </summary>
    public static IReadOnlyDictionary<HUDType, string> Pooled { get; } =
        new Dictionary<HUDType, string>
        {
            [HUDType.Emoji] = Folder + "Emoji.prefab",
            [HUDType.ProgressBar] = Folder + "Progress.prefab",
            [HUDType.Tag] = Folder + "Tag.prefab",
            [HUDType.LevelUp] = Folder + "Effect_Lvup.prefab",
            [HUDType.Media] = Folder + "MediaDisplay.prefab",
            [HUDType.LikeRate] = Folder + "LikeRateDisplay.prefab",
        };

    /// <summary>The emoji of a customer who came for a kind of room that is not built.</summary>
    public static string WishFor(RoomType type) => $"emoji_{RoomIcon(type)}";

    public void Register(TemplateRegistry templates)
    {
        var emojis = EmojiConfigs();
        // The lambda keeps the row's index, so each template builds its own row's tag.
        var tags = Tags.Select(
                (tag, index) => new TagDisplay.TagConfig(tag.Name, new Template(() => FloatingTag(index)), index)
            )
            .ToList();

        templates.Add(Pooled[HUDType.Emoji], () => Marker("Emoji", new EmojiDisplay(emojis)));
        templates.Add(Pooled[HUDType.Tag], () => Marker("Tag", new TagDisplay(tags)));
        templates.Add(Pooled[HUDType.ProgressBar], ServiceBar);
        templates.Add(Pooled[HUDType.LikeRate], Heart);
        templates.Add(Pooled[HUDType.Media], MediaBadge);
        templates.Add(Pooled[HUDType.LevelUp], Burst);
        // The width given here must be the one that the behaviour uses, as Hint works out the
        // outline's unit from it.
        templates.Add(
            BuildHint,
            () => Hint("BuildHint", "hint_build", BuildingHintHud.LineWidth, picture => new BuildingHintHud(picture))
        );
        templates.Add(
            UpgradeHint,
            () => Hint("UpgradeHint", "hint_upgrade", UpgradeHintHud.LineWidth, picture => new UpgradeHintHud(picture))
        );
        templates.Add(BuildProgress, BuildBar);
        templates.Add(NoCustomer, NoCustomerSign);
        templates.Add(NpcMgr.ShadowTemplate, Shadow);
    }

    /// <summary>
    /// RoomType.Reception gives "room_reception", and WishFor makes "emoji_room_reception" of it.
    /// Lowering without regard to culture keeps the names the same on every system.
    /// </summary>
    public static string RoomIcon(RoomType type) => $"room_{type}".ToLowerInvariant();

    private static List<EmojiDisplay.EmojiConfig> EmojiConfigs()
    {
        // The two frames are shared: both moods use one template and all the wishes the other, and
        // only the name and picture differ by entry.
        var mood = new Template(() => Bubble("Mood", "hud_bubble"));
        var wish = new Template(() => Bubble("Wish", "hud_bubble_wish"));
        return
        [
            new(GameConst.EmojiSmile, mood, GameConst.EmojiSmile),
            new(GameConst.EmojiNoWaiting, mood, GameConst.EmojiNoWaiting),
            .. Enum.GetValues<RoomType>()
                .Where(type => type is > RoomType.Null and < RoomType.DungeonSlot)
                .Select(type => new EmojiDisplay.EmojiConfig(WishFor(type), wish, RoomIcon(type))),
        ];
    }

    private static Node Bubble(string name, string frame)
    {
        const float PictureSize = BubbleSize * 0.58f;
        // A negative pivot lifts the picture off the bubble's foot: 0.46 of its 0.725 height is
        // about 0.33, so it spans 0.33 to 1.06 inside the 1.25 high frame.
        const float PictureLift = 0.46f;

        var bubble = Popping(name);
        Picture(bubble, frame, new Vector2(BubbleSize), Foot, BubbleOrder);
        bubble.Add(
            new EmojiEffect(
                Picture(bubble, null, new Vector2(PictureSize), new Vector2(0.5f, -PictureLift), BubbleOrder + 1)
            )
        );
        return bubble;
    }

    private static Node FloatingTag(int index)
    {
        // The shares are parts of the whole clip: the pop takes the first 0.22 seconds and the
        // shrinking away the last 0.3.
        const float Seconds = 1.2f;
        const float Rise = 0.9f;
        const float PopShare = 0.18f;
        const float FadeShare = 0.25f;

        var (name, _, letters, outline, fontSize) = Tags[index];
        var tag = new Node(name);
        var label = Caption(tag.AddChild(new Node("Rising")), fontSize, Color.Hex(letters), Color.Hex(outline));
        // Each label gets the icons of all rows in table order, because the text picks one by its
        // row index.
        label.InlineSprites = [.. Tags.Select(each => Art(each.Icon)!)];

        // The clip finds its node by name, so "Rising" must match the child made above. The scale
        // is the pop times the fade: at t = 0.875 the pop is done and the fade is at 0.5, which
        // leaves half size.
        var show = new Clip(Seconds)
            .Move("Rising", t => Vector3.UnitY * Rise * Ease.OutCubic(t))
            .Scale("Rising", t => Ease.OutBack(Maths.Clamp01(t / PopShare)) * Maths.Clamp01((1 - t) / FadeShare));
        tag.Add(
            new TagEffect
            {
                Animator = tag.Add(new Animator(new AnimatorGraph().State("Show", show)) { PoseOnlyWhenSeen = true }),
                Content = label,
            }
        );
        return tag;
    }

    private static Node ServiceBar()
    {
        var bar = new Node("Bar");
        return Marker("Progress", new ProgressDisplay(Gauge(bar, "hud_bar", new Vector2(1, 0.25f), BarOrder)), bar);
    }

    private static Node Heart()
    {
        var heart = Popping("Heart");
        return Marker(
            "LikeRateDisplay",
            new LikeRateDisplay(Gauge(heart, "hud_heart", new Vector2(0.5f), BarOrder)),
            heart
        );
    }

    private static Node MediaBadge()
    {
        // The badge starts without a picture; MediaDisplay.ShowMediaIcon sets the sprite once it
        // knows the media.
        var badge = Popping("Badge");
        return Marker(
            "MediaDisplay",
            new MediaDisplay(Picture(badge, null, new Vector2(0.75f), Centre, BarOrder)),
            badge
        );
    }

    private static Node Burst()
    {
        var burst = new Node("Burst");
        burst.Add(
            new ParticleEmitter
            {
                Sprite = Art("twinkle"),
                Colors = [Gold, Color.White, Color.Hex(0x9BF053)],
                Burst = 26,
                Duration = 0.1f,
                Lifetime = (0.35f, 0.5f),
                Speed = (2.5f, 5),
                Size = (0.25f, 0.5f),
                Spin = (-240, 240),
                EndScale = 0.3f,
                Area = new Vector3(0.5f, 0.1f, 0.5f),
                Spread = 35,
                Drag = 3,
            }
        );
        return Marker("Effect_Lvup", new LevelUpDisplay(), burst);
    }

    private static Node Hint(string name, string sprite, float lineWidth, Func<Renderer, HintHud> behaviour)
    {
        // The pop scales the outer node and the bob moves an inner one, so the two clips never
        // write to the same node.
        var pin = Popping("Pin");
        var picture = Picture(Bobbing(pin), sprite, new Vector2(HintSize), Foot, RoomOrder);
        var outline = new Material("Outline")
        {
            Sprite = Art(sprite),
            Color = Gold,
            LineUnit = HintOutline / lineWidth,
        };
        // No outline shows until HintHud has a room whose upgrade the player can pay for.
        outline.SetFloat(Material.LineWidth, 0);
        // The outline must come second, since HintHud sets the line width on Materials[1].
        picture.SharedMaterials = [picture.SharedMaterial, outline];
        return RoomMarker(name, behaviour(picture), pin);
    }

    private static Node BuildBar()
    {
        var site = Popping("Site");
        var bar = Gauge(site, "hud_bar", new Vector2(4, 1), RoomOrder);
        var countdown = Caption(site, fontSize: 44, Color.White, Ink);
        // The gauge takes RoomOrder and the one above, so the builder goes over both. Its lower
        // edge rests 0.45 above the centre of the bar, whose top is at 0.5, so it seems to stand
        // on it.
        Picture(Bobbing(site), "builder", new Vector2(1.5f), new Vector2(0.5f, -0.3f), RoomOrder + 2);
        return RoomMarker("BuildProgress", new BuildingProgressHud(bar, countdown), site);
    }

    // It hangs below the hints, which stand on the same point.
    private static Node NoCustomerSign()
    {
        var sign = Popping("NoCustomer");
        // A pivot above 1 puts the whole picture below the point: it spans from 2.21 to 0.51 under
        // it.
        Picture(sign, "hint_no_customer", new Vector2(1.7f), new Vector2(0.5f, 1.3f), RoomOrder);
        return RoomMarker("NoCustomer", behaviour: null, sign);
    }

    private static Node Shadow()
    {
        var shadow = new Node("NpcShadow");
        shadow.Add(SpriteRenderer.BlobShadow());
        shadow.Add<PuppetShadow>();
        return shadow;
    }

    /// <summary>A marker that stands over a room for as long as the room is in that state.</summary>
    private static Node RoomMarker(string name, Component? behaviour, Node visual)
    {
        var marker = Marker(name, behaviour, visual);
        // HiddenUnderDocks scales the root, while the pop scales the visual below it, so neither
        // undoes the other.
        marker.Add(new HiddenUnderDocks());
        return marker;
    }

    /// <summary>
    /// Emoji and tag markers pass no visual; a TagDisplay, for one, instantiates its content under
    /// the root when first shown.
    /// </summary>
    private static Node Marker(string name, Component? behaviour, Node? visual = null)
    {
        var marker = new Node(name);
        visual?.SetParent(marker);
        if (behaviour is not null)
            marker.Add(behaviour);
        return marker;
    }

    private static Node Popping(string name)
    {
        var node = new Node(name);
        // The empty name stands for the animator's own node. OutBack grows it from 0 to slightly
        // past 1 and then settles at 1.
        node.Add(Playing(new Clip(0.25f).Scale("", t => Ease.OutBack(t))));
        return node;
    }

    private static Node Bobbing(Node parent)
    {
        const float Height = 0.12f;
        var node = parent.AddChild(new Node("Bobbing"));
        // One plus the sine keeps the offset between 0 and 0.24, so the picture never sinks below
        // its resting point, and the loop closes without a jump.
        node.Add(
            Playing(new Clip(1.4f, loop: true).Move("", t => Vector3.UnitY * Height * (1 + MathF.Sin(t * MathF.Tau))))
        );
        return node;
    }

    private static Animator Playing(Clip clip) =>
        new(new AnimatorGraph().State("Play", clip)) { Unscaled = true, PoseOnlyWhenSeen = true };

    /// <summary>Adds a track and its fill, and returns the fill.</summary>
    private static Renderer Gauge(Node parent, string sprite, Vector2 size, int order)
    {
        // Track and fill share size and pivot so that they lie exactly on each other, with the
        // fill one order higher.
        Picture(parent, $"{sprite}_track", size, Centre, order);
        return Picture(parent, $"{sprite}_fill", size, Centre, order + 1);
    }

    /// <summary>
    /// The pivot is a fraction of the size, so Foot stands the picture on its node. Each call makes
    /// its own material, so a sprite set on one picture leaves the others alone.
    /// </summary>
    private static SpriteRenderer Picture(Node parent, string? sprite, Vector2 size, Vector2 pivot, int order) =>
        parent
            .AddChild(new Node(sprite ?? "Picture"))
            .Add(
                new SpriteRenderer
                {
                    Size = size,
                    Pivot = pivot,
                    Order = order,
                    SharedMaterial = new Material("Marker") { Sprite = Art(sprite) },
                }
            );

    private static Label Caption(Node parent, float fontSize, Color letters, Color outline)
    {
        const float Width = 600;
        // Width, height and font size are in canvas units: 600 wide is 8.4 world units, and 44
        // point letters are about 0.62 high.
        var canvas = parent.AddChild(
            new RectNode("Caption")
            {
                Width = Width,
                Height = fontSize * 1.5f,
                LocalScale = new Vector3(CanvasScale),
            }
        );
        canvas.Add(new Canvas { Space = CanvasSpace.World, TakesInput = false });
        canvas.Add<Billboard>();
        return canvas.Add(
            new Label
            {
                FontSize = fontSize,
                Color = letters,
                Outline = outline,
            }
        );
    }

    private static Sprite? Art(string? name) => App.Catalogue.Load<Sprite>(name);
}
