namespace Lunor.Engine.Tests;

/// <summary>A part of the menus under a cover, judged on what shows of the two.</summary>
public sealed class DockedTests : CanvasBench
{
    /// <summary>A picture that is clear in its top left corner, as a ribbon is round its tails.</summary>
    private const string CornerCut = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M40 0H100V100H0V40H40Z" fill="#00F"/></svg>
        """;

    /// <summary>
    /// Where the cover's top left corner stands, in units (two to a window pixel), over a picture 100 units square at
    /// the left of a part three times as wide, which is clear in its top left 40. The cover is 200 units square, and
    /// clear in its top left 80.
    /// </summary>
    public static TheoryData<string, float, float, bool, bool> Covers =>
        new()
        {
            { "by half a pixel where the cover shows", 49, 100, true, false },
            { "by three pixels where the cover shows", 44, 100, true, true },
            { "by three pixels, under the cover's clear corner", 44, -44, true, false },
            { "by three pixels, over the picture's clear corner", -244, 244, true, false },
            { "over the part's box beside its picture", 120, 100, true, false },
            { "faded out, by three pixels", 44, 100, false, false },
        };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_part_fades_only_where_a_cover_shows_over_its_picture_by_a_pixel(
        string where,
        float left,
        float top,
        bool shown,
        bool fades
    )
    {
        var part = Box(Root, 300, 100, "Part");
        part.LocalPosition = new Vector3(50, 0, 0);
        part.Add(new Docked());
        var picture = Box(part, 100, 100, "Picture");
        picture.LocalPosition = new Vector3(-50, 0, 0);
        picture.Add(new Image { Sprite = Sprite.FromSvg("corner", CornerCut) });
        var cover = Box(Root, 200, 200, "Cover");
        cover.LocalPosition = new Vector3(left + 100, top - 100, 0);
        cover.Add(new Image { Sprite = Sprite.FromSvg("corner", CornerCut) });
        cover.Add(new GroupAlpha { Alpha = shown ? 1 : 0 });
        cover.Add(new OverDocks());

        Step(30);

        Assert.True(
            part.Get<GroupAlpha>()!.Alpha == (fades ? 0 : 1),
            $"{where} the part stands at {part.Get<GroupAlpha>()!.Alpha}"
        );
    }
}
