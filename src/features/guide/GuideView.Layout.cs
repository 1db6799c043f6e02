namespace Lunor.Features;

/// <summary>The host's poses, in the order of the overlay's figures.</summary>
public enum HostPose
{
    Welcome,
    Explain,
    Cheer,
}

public sealed partial class GuideView
{
    private const int HostNameText = 1_110_000;
    private const float BoxWidth = 1020;
    private const float BoxHeight = 350;

    /// <summary>Room above the paper for the name tag.</summary>
    private const float TagRoom = 50;

    /// <summary>Where her line is written on the paper.</summary>
    private static readonly Edges LineEdges = new(60, 58, 96, 44);
    private static readonly Vector2 HostSize = new(374, HostHeight);

    /// <summary>More than any window is wide or tall.</summary>
    private const float ShadeReach = 8000;
    private static readonly Color Shade = Theme.Night.WithAlpha(0.55f);

    private static readonly Clip Nudge = new Clip(0.7f, loop: true).Move(
        "",
        t => new Vector3(0, 8 * MathF.Sin(t * MathF.Tau), 0)
    );

    public static Node Template() =>
        Kit.Part<GuideView>(view =>
            Kit.Layer(view.Spotlight(), view.MessageBox())
                .With(view._clickImage = new ClickImage())
                .With(view._customInput = new CustomInputManager())
        ).Node;

    private RectNode Spotlight() =>
        _click = Kit.Stack(
                0,
                0,
                _higLightHint = Kit.Stack(
                        UsualHighlight,
                        UsualHighlight,
                        Kit.Ground("spotlight").Tinted(Shade),
                        ShadeBetween(Anchor.TopLeft, Anchor.TopRight, new(-1, 0), new(1, 1)),
                        ShadeBetween(Anchor.BottomLeft, Anchor.BottomRight, new(-1, -1), new(1, 0)),
                        ShadeBetween(Anchor.BottomLeft, Anchor.TopLeft, new(-1, 0), Vector2.Zero),
                        ShadeBetween(Anchor.BottomRight, Anchor.TopRight, Vector2.Zero, new(1, 0)),
                        Kit.Ground("spotlight_rim")
                    )
                    .Named("Highlight"),
                _handTransform = Kit.Stack(0, 0, Kit.Hand())
            )
            .Named("Spotlight")
            .Hidden();

    /// <summary>Darkness that spreads outwards from one edge of the highlight.</summary>
    private static Image ShadeBetween(Vector2 from, Vector2 to, Vector2 lowReach, Vector2 highReach) =>
        new RectNode("Shade")
        {
            AnchorMin = from,
            AnchorMax = to,
            OffsetMin = lowReach * ShadeReach,
            OffsetMax = highReach * ShadeReach,
        }.Add(new Image { Color = Shade });

    private RectNode MessageBox()
    {
        _peoples = [.. Enum.GetValues<HostPose>().Map(Host)];

        // The host waits below this stage, behind her paper, and rises from behind it: she never shows cut off in the
        // open, wherever the box stands.
        var stage = Kit.Stack(BoxWidth, HostSize.Y, _peoples).With(new ClipMask()).At(Anchor.Top, 0, HostRise);
        var paper = Kit.Layer(
                _messageText = Kit.Outlined(size: 46).Wrapping().Aligned(Anchor.TopLeft).Filling(LineEdges),
                _nameTag = Kit.Tag(Tone.Red, Kit.Outlined(HostNameText, 42)).Tall(76).Astride(Anchor.TopLeft, 470, -4),
                _clickHint = Kit.Stack(70, 70, Kit.Icon("arrow_down", 70).Playing(Nudge))
                    .At(Anchor.BottomRight, -44, 36)
                    .Hidden()
            )
            .Backed("sheet_night")
            .Filling(new Edges(0, TagRoom, 0, 0));
        return _messageBox = Kit.Stack(BoxWidth, BoxHeight, stage, paper)
            .Named("MessageBox")
            .At(Anchor.Bottom, 0, -BoxHeight);
    }

    private static RectNode Host(HostPose pose) =>
        Kit.Picture(HostSize.X, HostSize.Y, $"host_{pose.ToString().ToLowerInvariant()}")
            .At(Anchor.BottomLeft, 0, HostBelow)
            .Shaped(node => node.Pivot = Anchor.BottomLeft)
            .RectNode;

    /// <summary>Where the host waits: under the bottom of her stage, which hides her.</summary>
    private const float HostBelow = -HostHeight;

    private const float HostHeight = 476;
}

/// <summary>The tutorial's overlay. It is modal, so that no offer pops up over what the host is showing.</summary>
public sealed class GuideTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) =>
        templates.Window<GuideView>(GuideView.Template, showAudio: "", closeAudio: "");
}
