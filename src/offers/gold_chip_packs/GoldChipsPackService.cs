namespace Lunor.Offers;

/// <summary>The packs of gold chips, which grow with the VIP lounge.</summary>
public sealed class GoldChipsPackService : GameService
{
    private GoldChipsPackDataTable _goldChipsPackDataTable = null!;

    public IReadOnlyList<GoldChipsPackInfo> GoldChipsPacks => _goldChipsPackDataTable.values;

    public override void Init() => _goldChipsPackDataTable = GetDataTable<GoldChipsPackDataTable>();

    /// <summary>What a pack holds at the lounge's present level.</summary>
    public long ChipsOf(GoldChipsPackInfo pack) => (long)pack.rate * Answer<IOfferPlaces>.Get.LoungeChipsCapacity;
}
