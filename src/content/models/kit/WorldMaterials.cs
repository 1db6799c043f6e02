/*
 * Holds the shared materials for world models and publishes them twice: as assets in the
 * catalogue, and as addresses in a data table. AddressOf builds the address for both, so what the
 * table names is what the catalogue holds. Normal is also used directly by Prop when it builds its
 * renderers.
 */
namespace Lunor.Content;

/// <summary>The three looks of a unit. The game tells them apart by how their names begin.</summary>
public sealed class WorldMaterials : IAssetSource, ITableSource
{
    public static readonly Material Normal = new("Mat_Normal");

    private static readonly Material Preview = new("Mat_Preview")
    {
        Color = Color.White.WithAlpha(0.75f),
        Wash = Color.Hex(0x9BEBFF, 0.6f),
    };

    private static readonly Material Highlight = new("Mat_Breath")
    {
        Wash = Color.Hex(0xFFF6C8, 0.35f),
        PulseRate = 0.8f,
    };

    public void Register(Catalogue catalogue)
    {
        // The factory hands back the one static instance, so whoever loads the address shares it
        // with the code that uses the field.
        foreach (var material in (Material[])[Normal, Preview, Highlight])
            catalogue.Add(AddressOf(material), () => material);
    }

    /// <summary>
    /// Five fields are filled from three materials: each extra field repeats the address of its
    /// plain counterpart.
    /// </summary>
    public void Register(TableRegistry tables) =>
        tables.Add(
            new RoomMatDataTable
            {
                value = new RoomMatInfo
                {
                    normal = AddressOf(Normal),
                    normalExtra = AddressOf(Normal),
                    preview = AddressOf(Preview),
                    highlight = AddressOf(Highlight),
                    highlightExtra = AddressOf(Highlight),
                },
            }
        );

    /// <summary>
    /// Derived from the material's name, so renaming a material moves its address in the catalogue
    /// and the table together: Mat_Normal becomes World/Mat_Normal.
    /// </summary>
    private static string AddressOf(Material material) => $"World/{material.Name}";
}
