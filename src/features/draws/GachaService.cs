/*
 * Init fetches the table that lookups read, so it must run first; a lookup may yield null.
 */
namespace Lunor.Features;

/// <summary>Holds the draw table.</summary>
public sealed class GachaService : GameService
{
    private GachaDataTable _gachaDataTable = null!;

    public override void Init() => _gachaDataTable = GetDataTable<GachaDataTable>();

    public GachaInfo? GetGachaInfo(int gachaId) => _gachaDataTable.GetInfo(gachaId);
}
