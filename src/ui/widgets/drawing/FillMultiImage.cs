namespace Lunor.Ui;

/// <summary>A bar whose fill changes its sprite from stage to stage.</summary>
public sealed class FillMultiImage : Component
{
    private const float FillSeconds = 0.5f;

    public SliceHasFillImage SliceImage { get; set; } = null!;
    public List<Sprite> FillSprites { get; set; } = [];

    /// <summary>Ascending: the amount below which each sprite is used.</summary>
    public List<float> FillStages { get; set; } = [];

    public void FillAmount(float amount, float sectorAmount)
    {
        SliceImage.TweenFill(amount, FillSeconds);
        var stage = FillStages.FindIndex(limit => limit > sectorAmount);
        SliceImage.Sprite =
            FillSprites.ElementAtOrDefault(stage < 0 ? FillStages.Count - 1 : stage) ?? SliceImage.Sprite;
    }
}
