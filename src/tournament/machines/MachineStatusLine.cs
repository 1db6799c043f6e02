namespace Lunor.Tournament;

/// <summary>A machine's display: a line of text, which slides away for the prizes of a spin.</summary>
public sealed class MachineStatusLine : Component
{
    private const int MostPrizes = 3;

    private static readonly AnimatorGraph Slides = new AnimatorGraph()
        .State("IconSlide", Slide("Text", "Prizes"))
        .State("TextSlide", Slide("Prizes", "Text"));

    private ShrinkText _statusText = null!;
    private (Node Slot, Image Icon, ShrinkText Number)[] _statusRewards = null!;
    private Animator _statusAnimator = null!;

    /// <summary>A display that is taller than a line lists its prizes downwards.</summary>
    public static MachineStatusLine Create(float width, float height) =>
        Kit.Part<MachineStatusLine>(line =>
        {
            // A tall display has the room to show each prize large.
            var tall = height > width / 2;
            // Plain loops, because queries over these triples are compiled at a machine's first opening.
            line._statusRewards = new (Node, Image, ShrinkText)[MostPrizes];
            var slots = new INodeHolder[MostPrizes];
            for (var i = 0; i < MostPrizes; i++)
            {
                line._statusRewards[i] = tall ? Slot(112, 56) : Slot(80, 46);
                slots[i] = line._statusRewards[i].Slot;
            }
            var display = Kit.Stack(
                width,
                height,
                line._statusText = Kit.Price(size: 56).Wrapping().Filling(new Edges(20, 8)),
                (tall ? Kit.Column(slots) : Kit.Row(slots)).Spaced(4).Named("Prizes").Filling()
            );
            line._statusAnimator = display.Add(new Animator(Slides));
            return display;
        });

    public void ShowText(string message)
    {
        _statusText.Text = message;
        _statusAnimator.Play("IconSlide");
    }

    public void ShowRewards(RewardData rewardData, AssetBlock assetBlock)
    {
        foreach (var (index, (slot, icon, number)) in _statusRewards.Index())
        {
            if (!(slot.Active = index < rewardData.rewards.Length))
                continue;

            icon.Sprite = assetBlock.LoadAsset<Sprite>(rewardData.rewards[index].smallIcon);
            number.Text = rewardData.rewards[index].GetRewardNumberDesc();
        }
        _statusAnimator.Play("TextSlide");
    }

    private static (Node, Image, ShrinkText) Slot(float iconSize, float textSize)
    {
        var (icon, number) = (Kit.Icon(iconSize), Kit.Price(size: textSize));
        return (Kit.Row(icon, number.UpTo(260)).Spaced(8), icon, number);
    }

    private static Clip Slide(string arriving, string leaving) =>
        new Clip(0.3f)
            .Show(leaving, _ => false)
            .Show(arriving, _ => true)
            .Scale(arriving, t => new Vector3(1, Ease.OutBack(t), 1));
}
