namespace Lunor.Features;

/// <summary>What a draw gave, for its presentation.</summary>
public sealed class GachaViewArgs : UIArgs<GachaViewArgs>
{
    public int gachaMachine;
    public List<GachaNpcResult> npcs = [];
    public int reputation;
    public int customerMaterial;
    public ResourceItemType costKey;

    /// <summary>The chest that may be opened again; 0 for none.</summary>
    public int chestId;
    public int gachaId;
}
