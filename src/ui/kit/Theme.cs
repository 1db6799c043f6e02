namespace Lunor.Ui;

/// <summary>The colour families of the interface's sprites.</summary>
public enum Tone
{
    /// <summary>Buys, claims and confirms.</summary>
    Green,

    /// <summary>Leads elsewhere, or declines.</summary>
    Blue,

    /// <summary>Closes and warns.</summary>
    Red,

    /// <summary>The one thing to look at.</summary>
    Gold,

    /// <summary>Ranks, offers and what is selected.</summary>
    Purple,

    /// <summary>What is locked.</summary>
    Grey,
    Orange,
    Pink,
    Teal,
}

/// <summary>The interface's colours and measures, in design units.</summary>
public static class Theme
{
    public const float Gap = 20;
    public const float DialogWidth = 980;
    public const float SheetWidth = 1056;

    /// <summary>Between a frame's edge and its content.</summary>
    public const float FrameMargin = 54;

    /// <summary>What the resource bar takes of the top of the screen.</summary>
    public const float TopBarHeight = 240;

    /// <summary>Text shrinks to fit, but not below what can be read in a small window.</summary>
    public const float SmallestText = 22;

    public static readonly Color Ink = Color.Hex(0x2B1650);
    public static readonly Color Dim = Color.Hex(0x1E0C40, 0.72f);
    public static readonly Color Night = Color.Hex(0x1E0C40);
    public static readonly Color Value = Color.Hex(0x4A2560);
    public static readonly Color Caption = Color.Hex(0x8A5A34);
    public static readonly Color Gain = Color.Hex(0x22A038);
    public static readonly Color Warning = Color.Hex(0xDD1F45);
    public static readonly Color Price = Color.Hex(0xFFF27A);
    public static readonly Color Income = Color.Hex(0xB6FF5C);
    public static readonly Color Rule = Color.Hex(0xE3C497);

    public static readonly Color[] Festive =
    [
        Color.Hex(0xE8324A),
        Color.Hex(0xFF8A1F),
        Color.Hex(0x2E9BFF),
        Color.Hex(0xFFEB6B),
        Color.Hex(0x3ED66B),
        Color.Hex(0xFF5FA8),
    ];
}
