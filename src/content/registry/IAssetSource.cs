namespace Lunor.Content;

/// <summary>
/// A folder's sprites, sounds, models or scenes. Every class that implements this is found and asked at each launch,
/// so it registers makers and builds nothing yet.
/// </summary>
public interface IAssetSource
{
    void Register(Catalogue catalogue);
}
