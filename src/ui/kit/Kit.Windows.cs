namespace Lunor.Ui;

public static partial class Kit
{
    private const float RibbonRoom = 128;

    /// <summary>The usual window: a titled frame in the middle of a dimmed screen, with its body in a column.</summary>
    /// <param name="close">The close button's name. With none, a press outside does not close the window either.</param>
    public static Node Dialog<T>(int title, Func<T, INodeHolder[]> body, string? close = UIWindow.CloseButton)
        where T : Component, new() =>
        Window<T>(view =>
            close is null
                ? [Blocker(closes: false), Frame(Title(title), body(view))]
                : [Blocker(), Frame(Title(title), body(view)).Closable(close)]
        );

    /// <summary>A window that opens and closes with a motion: as a rule a blocker, then a frame, a page or a sheet.</summary>
    public static Node Window<T>(Func<T, INodeHolder[]> parts)
        where T : Component, new()
    {
        var root = Overlay(parts);
        root.Add(new GroupAlpha { Alpha = 0 });
        root.Add(new UIAnimationListener { Target = root.Add(new Animator(UiMotions.Window)) });
        return root;
    }

    /// <summary>A window that is simply there: a dock, a toast, an effect.</summary>
    public static Node Overlay<T>(Func<T, INodeHolder[]> parts)
        where T : Component, new() => Part<T>(view => Layer(parts(view)).Named(typeof(T).Name)).Node;

    /// <summary>Dims what lies behind the window and keeps the pointer from it. The dialogs behind fade out.</summary>
    public static Image Blocker(bool closes = true) => Shade(Cover.Dialogs, closes);

    /// <summary>A dark blocker for a presentation: every window behind fades out, the docks too.</summary>
    public static Image Curtain(float opacity = 0.93f) =>
        Shade(Cover.Everything, closes: false).Tinted(Theme.Night.WithAlpha(opacity));

    /// <summary>A blocker that leaves the world in view, for a sheet about something in it.</summary>
    public static Image ClearBlocker(bool closes = true) => Blocker(closes).Tinted(Color.Clear);

    /// <summary>A blocker that hides everything behind a picture.</summary>
    public static Image Backdrop(string sprite) =>
        Shade(Cover.Everything, closes: false).Backed(sprite).Tinted(Color.White);

    private static Image Shade(Cover hides, bool closes)
    {
        var shade = Layer()
            .Named("Blocker")
            .With(new WindowShade { Hides = hides })
            .Add(new Image { Color = Theme.Dim, HitTarget = true });
        return closes ? shade.With(new CloseImage()) : shade;
    }

    /// <summary>A column on paper, as tall as its body, with a title (if any) on a ribbon.</summary>
    public static RectNode Frame(INodeHolder? title, params INodeHolder[] body)
    {
        var top = title is null ? Theme.FrameMargin : RibbonRoom;
        var frame = Column(body)
            .Named(UiMotions.FrameName)
            .Backed("sheet")
            .Wide(Theme.DialogWidth)
            .Spaced(26)
            .Padded(new Edges(Theme.FrameMargin, top, Theme.FrameMargin, Theme.FrameMargin))
            .Shaped(node => node.Get<Image>()!.HitTarget = true);
        return title is null ? frame : frame.Holding(Ribbon(title).Astride(Anchor.Top, 0, -8).With(new OverDocks()));
    }

    /// <summary>
    /// A frame below the resource bar, for a body with a list in it. It is as tall as what it holds, up to the screen's
    /// height, past which its list scrolls.
    /// </summary>
    public static RectNode Page(INodeHolder title, params INodeHolder[] body)
    {
        var page = Frame(title, body).Aligned(Anchor.Top).Wide(Theme.SheetWidth);
        page.RectNode.Pin(Anchor.Top, 0, -PageRoom.Margin.Top).IgnoreLayout = true;
        // A list that takes the height left asks for its whole length, so that a short one leaves no bare sheet.
        foreach (var part in body)
        {
            if (part.Node is RectNode { Flex: > 0 } list && list.Get<ScrollView>() is not null)
                list.FitHeight = true;
        }
        return page.With(new PageRoom());
    }

    /// <summary>A frame that slides up from the bottom edge.</summary>
    public static RectNode Sheet(INodeHolder title, params INodeHolder[] body) =>
        Frame(title, body).Named(UiMotions.SheetName).Wide(Theme.SheetWidth).At(Anchor.Bottom);

    /// <param name="tone">Red, blue, purple, green, gold or teal.</param>
    public static RectNode Ribbon(INodeHolder title, Tone tone = Tone.Red) =>
        Row(title).Named("Ribbon").Backed(Toned("ribbon", tone)).Sized(780, 190).Padded(new Edges(124, 20, 124, 62));

    /// <summary>Gives a frame's ribbon another tone.</summary>
    public static RectNode Ribboned(this RectNode frame, Tone tone) =>
        frame.Shaped(node => node.Find("Ribbon")!.Backed(Toned("ribbon", tone)));

    /// <summary>Puts the close button on a frame's corner.</summary>
    public static RectNode Closable(this RectNode frame, string name = UIWindow.CloseButton) =>
        frame.Holding(CloseButton(name).Astride(Anchor.TopRight, -58, -24).With(new OverDocks()));
}
