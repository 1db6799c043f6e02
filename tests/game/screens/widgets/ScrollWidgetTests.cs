/*
 * Checks how scrolling rows come to rest on a card, for a picker that enlarges its pick and for a
 * pager that turns whole pages. Row builds the list that both share, and Picker puts a
 * ScrollViewPicker on it and lets it settle before a test touches it. Input comes from the
 * simulated pointer and wheel, then steps run until the movement has ended and AssertSettled
 * compares the cards with CurrentIndex.
 */
using Lunor.Engine.Tests;

namespace Lunor.Game.Tests;

public sealed class ScrollWidgetTests : CanvasBench
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flung_picker_comes_to_rest_with_its_pick_enlarged_in_the_middle(bool cardsAreButtons)
    {
        var picker = Picker(cardsAreButtons);

        Drag(Middle, Middle - new Vector2(70, 0));
        Step(240);

        // The same 70 pixels without a fling reach only card 1, as the next test shows, so an
        // index of 2 or more proves that the throw carried on after the release.
        Assert.InRange(picker.CurrentIndex, 2, 4);
        AssertSettled(picker);
    }

    [Fact]
    public void A_picker_that_is_let_go_at_a_standstill_still_snaps()
    {
        var picker = Picker();
        Device.Move(Middle);
        Device.Press();
        Device.Move(Middle - new Vector2(70, 0));
        // Holding still this long lets the drag's speed die away, so the release has no fling to
        // start the snapping.
        Step(60);

        Device.Release();
        Step(30);

        Assert.Equal(1, picker.CurrentIndex);
        AssertSettled(picker);
    }

    [Theory]
    [InlineData(-2, 2)]
    [InlineData(-9, 4)]
    [InlineData(1, 0)]
    public void The_wheel_steps_the_pick(float notches, int pick)
    {
        var picker = Picker();
        Device.Move(Middle);

        Device.Scroll(notches);
        Step();
        // A negative notch steps forward and the pick stays within the five cards: -9 stops at 4,
        // and 1 from the first card stays at 0. The index is right after one step, before the
        // cards have moved into place.
        Assert.Equal(pick, picker.CurrentIndex);

        Step(30);
        AssertSettled(picker);
    }

    [Fact]
    public void A_pager_turns_at_a_swipe_and_by_itself_and_wraps_round()
    {
        List<int> pages = [];
        var view = Row(cards: 3, width: 200);
        var pager = view.Node.Add(new ScrollPageView { AutoScrollTime = 1, OnSelectPage = pages.Add });
        pager.Init();
        pager.RefreshView();

        Device.Move(Middle);
        Device.Press();
        // A swipe of exactly JumpDistance is already enough to turn the page.
        Device.Move(Middle - new Vector2(pager.JumpDistance, 0));
        Device.Release();
        Step(30);
        Assert.Equal(-200, view.Content.X, 0.5f);

        Step(100);
        // Page 0 is announced at the start, 1 by the swipe, then 2 and 0 by the timer, which wraps
        // after the last page.
        Assert.Equal([0, 1, 2, 0], pages);
    }

    private static void AssertSettled(ScrollViewPicker picker)
    {
        var cards = picker.ScrollView.Content.Children;
        var pick = (RectNode)cards[picker.CurrentIndex];
        Assert.Equal(Middle.X, Pointer.ScreenPointOf(pick).X, 0.5f);
        NonEmpty.All(cards, card => Assert.Equal(card == pick ? picker.ScaleValue : 1, card.LocalScale.X, 0.001f));
    }

    private ScrollView Row(int cards, float width)
    {
        var view = Box(Root, width, 300);
        var content = Box(view, 0, 300).Pin(Anchor.Left);
        // The content starts with no width and grows to hold its cards.
        content.FitWidth = true;
        content.Add<RowLayout>();
        for (var i = 0; i < cards; i++)
            Box(content, 200, 300);
        return view.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = true,
                Vertical = false,
            }
        );
    }

    private ScrollViewPicker Picker(bool cardsAreButtons = false)
    {
        var view = Row(cards: 5, width: 800);
        // The filter ignores the card: it passes either the whole row or none of it.
        foreach (var card in view.Content.Children.Where(_ => cardsAreButtons))
            card.Add<Button>();
        var picker = view.Node.Add(new ScrollViewPicker { ScrollView = view });
        picker.UpdateItems();
        Step(20);
        return picker;
    }
}
