namespace Lunor.Ui;

// A button's name is what its window's OnButtonClickEvent hears, and what the tutorial points at.
public static partial class Kit
{
    public const string ShopDockButtonName = "shop_btn";

    private const float ButtonWidth = 400;
    private const float ButtonHeight = 132;
    private const float TallButtonHeight = 160;

    public static ButtonObject Button(string name, Phrase label, Tone tone = Tone.Green) =>
        Button(name, tone, Outlined(label, 50));

    /// <summary>A button whose face is a row of the caller's parts.</summary>
    public static ButtonObject Button(string name, Tone tone, params INodeHolder[] content) =>
        Tappable(
            name,
            ButtonWidth,
            ButtonHeight,
            Row(content).Backed(Toned("button", tone)).Spaced(12).Padded(new Edges(24, 8, 24, 18))
        );

    /// <summary>A button that says what it does above what it costs.</summary>
    public static ButtonObject PriceButton(
        string name,
        Phrase label,
        Image icon,
        ShrinkText price,
        Tone tone = Tone.Green
    ) => PriceButton(name, Outlined(label, 38), icon, price, tone);

    /// <summary>A price button whose caller may change what it says.</summary>
    public static ButtonObject PriceButton(
        string name,
        ShrinkText label,
        Image icon,
        ShrinkText price,
        Tone tone = Tone.Green
    ) => Button(name, tone, Column(label, Row(icon.Sized(64, 64), price).Spaced(6)).Spaced(0)).Tall(TallButtonHeight);

    public static ButtonObject IconButton(string name, string sprite, Tone tone = Tone.Blue, float size = 104) =>
        Tappable(
            name,
            size,
            size,
            Layer(Icon(sprite, size * 0.68f).Astride(Anchor.Center, 0, size * 0.04f)).Backed(Toned("button", tone))
        );

    public static ButtonObject CloseButton(string name = UIWindow.CloseButton) => IconButton(name, "close", Tone.Red);

    /// <summary>A square button of a dock or a column of notices: an icon on beams, with a caption across its lower edge.</summary>
    public static ButtonObject Tile(string name, INodeHolder icon, ShrinkText caption, Tone tone = Tone.Blue) =>
        Tappable(name, 156, 172, TileFace(icon, caption, tone));

    /// <summary>The look of a tile, over its parent.</summary>
    public static RectNode TileFace(INodeHolder icon, ShrinkText caption, Tone tone) =>
        Layer(
            Stack(
                    144,
                    144,
                    Icon("rays", 136).Tinted(Color.White.WithAlpha(0.45f)),
                    icon.Sized(120, 120).Astride(Anchor.Center, 0, 10)
                )
                .Backed(Toned("button", tone))
                .At(Anchor.Top),
            Pill(caption).Padded(new Edges(10, 0, 10, 3)).Sized(156, 50).At(Anchor.Bottom)
        );

    public static ButtonObject Tile(string name, string sprite, Phrase caption, Tone tone = Tone.Blue) =>
        Tile(name, Icon(sprite), Outlined(caption, 29), tone);

    /// <summary>Makes a button of anything, such as a card. The face is stretched over it.</summary>
    public static ButtonObject Tappable(string name, float width, float height, INodeHolder face) =>
        Stack(width, height, face.Named("Face").Filling())
            .Named(name)
            .With(new ButtonFeel(face.Node))
            .Add(new ButtonObject { ClickAudio = Sounds.Load(Sounds.Click) });

    /// <summary>An unseen, silent button that covers its parent.</summary>
    public static ButtonObject TapArea(string name) => Layer().Named(name).Add(new ButtonObject());

    /// <summary>A price in gems, under a label if one is given.</summary>
    public static GemButton GemButton(string name, Phrase label = default)
    {
        var price = Price();
        var button = label.Text is null
            ? Button(name, Tone.Green, Icon("gem", 72), price)
            : PriceButton(name, label, Icon("gem"), price);
        return button.Node.Add(new GemButton { GemPrice = price });
    }

    public static VideoButton VideoButton(string name, string page, Phrase label) =>
        VideoButton(name, page, Outlined(label, 44));

    /// <summary>Plays a rewarded video. The window hears of it in OnRewardVideoEvent.</summary>
    /// <param name="page">The placement that the video is reported under.</param>
    public static VideoButton VideoButton(string name, string page, ShrinkText label)
    {
        var (icon, coupons, spinner) = (Icon("video", 84), Outlined(size: 28), Spinner().Hidden());
        var play = Icon("fast", 34).Astride(Anchor.BottomRight, -10, 16);
        var content = Row(Stack(84, 84, icon, coupons.Astride(Anchor.Bottom, 0, 6).Hidden(), play), label).Spaced(12);
        var button = Button(name, Tone.Purple, content, spinner);
        return button.Node.Add(
            new VideoButton
            {
                Button = button,
                Page = page,
                Loading = spinner.Node,
                Content = content,
                Icon = icon,
                Coupons = coupons,
                CouponNode = coupons.Node,
                VideoNode = play.Node,
                AdSprites = new(Sprite("video"), Sprite("ad_coupon"), Sprite("no_ads")),
            }
        );
    }

    /// <summary>Shows a store product's price and buys it. The product may also be set later.</summary>
    public static ShopButton ShopButton(string name, string productId = "")
    {
        var (price, spinner) = (Outlined(size: 52), Spinner());
        var button = Button(name, Tone.Green, price, spinner).Filling();
        var bought = Row(Icon("tick", 64), Outlined(Texts.Purchased)).Spaced(8).Filling().Hidden();
        var shop = new ShopButton
        {
            Button = button,
            Price = price,
            Loading = spinner.Node,
            PurchasedDisplay = bought,
            ProductID = productId,
        };
        shop.PurchasedAnimators.Add(bought.Add(new Animator(AnimatorGraph.OneShot("play", UiMotions.Bump))));
        return Stack(ButtonWidth, ButtonHeight, button, bought).Named("ShopButton").Add(shop);
    }

    public static SwitchButton Switch(string name)
    {
        var on = Ground("tag_green");
        var (left, right) = (Stack(0, 0).Astride(Anchor.Center, -46), Stack(0, 0).Astride(Anchor.Center, 46));
        var knob = Icon("dot_gold", 84).Astride(Anchor.Center, 46);
        var track = Stack(176, 68, on, left, right, knob).Named(name).Backed("tag_grey");
        return track.Add(
            new SwitchButton
            {
                Button = track.Add(new Button()),
                OnImage = on,
                OnPosition = right,
                OffPosition = left,
                Toggle = knob.RectNode,
            }
        );
    }

    /// <summary>One of several <see cref="Choices"/>: golden while it is the chosen one.</summary>
    public static StatusButton Choice(string name, int id, params INodeHolder[] content) =>
        TabFace(Tone.Blue, content)
            .Named(name)
            .Add(
                new StatusButton
                {
                    ID = id,
                    NormalSprite = Sprite("button_blue"),
                    SelectedSprite = Sprite("button_gold"),
                }
            );

    public static StatusButtonController Choices(params StatusButton[] choices) =>
        EvenRow(choices).Named("Choices").Spaced(12).Add(new StatusButtonController { StatusButtons = [.. choices] });

    /// <summary>A row of tabs, each of which shows its page and hides the others.</summary>
    public static TabGroup Tabs(params (Phrase Label, Node Page)[] pages)
    {
        var group = new TabGroup { SwitchSound = Sounds.Load(Sounds.Select) };
        foreach (var (index, (label, page)) in pages.Index())
        {
            var (chosen, other) = (Ground("button_gold"), Ground("button_blue"));
            var tab = new Tab
            {
                TabGroup = group,
                Index = index,
                TargetView = page,
                EnableObj = chosen.Node,
                DisableObj = other.Node,
            };
            group.Tabs.Add(TabFace(Tone.Blue, [other, chosen, Outlined(label)]).Named($"Tab{index}").Add(tab));
        }
        return EvenRow([.. group.Tabs]).Named("Tabs").Spaced(12).Add(group);
    }

    private static RectNode TabFace(Tone tone, INodeHolder[] content) =>
        Row(content).Backed(Toned("button", tone)).Tall(108).Spaced(10).Padded(new Edges(20, 0, 20, 10));
}
