namespace Lunor.Offers;

/// <summary>How a part of the screen keeps up with something that is bought once.</summary>
public static class Owning
{
    /// <summary>Shows a thing as owned if it is already, and again whenever its event finds it so.</summary>
    /// <param name="show">Told whether the thing was just bought, which is when to celebrate.</param>
    public static void WhenOwned<TChange>(this Component owner, Func<bool> isOwned, Action<bool> show)
        where TChange : EventRecord<TChange>, new()
    {
        Check(justBought: false);
        owner.Listen<TChange>(() => Check(justBought: true));

        void Check(bool justBought)
        {
            if (isOwned())
                show(justBought);
        }
    }
}
