namespace Lunor.Offers;

/// <summary>The promotion on offer began or ended.</summary>
public sealed class PromotionPackChangeEventArgs : EventRecord<PromotionPackChangeEventArgs>
{
    public static PromotionPackChangeEventArgs Create() => Spawn();
}
