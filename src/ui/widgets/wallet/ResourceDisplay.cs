namespace Lunor.Ui;

/// <summary>A widget that shows one balance of the wallet.</summary>
public abstract class ResourceDisplay : Component
{
    public virtual ResourceItemType ItemType => default;

    /// <summary>Shows the balance.</summary>
    public virtual void Refresh() { }

    /// <summary>Swallows the next refresh, so that the old number stands while rewards fly in.</summary>
    public virtual void LockRefresh() { }

    /// <summary>Counts part of the way, 0 to 1, from the number last shown to the balance.</summary>
    public virtual void PlayAnimation(float progress) { }
}
