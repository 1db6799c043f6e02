namespace Lunor.Offers;

/// <summary>What the offers ask of the features that show and use them. The features answer.</summary>
public interface IOfferPlaces
{
    /// <summary>The menu's shop button, which a closing pack flies into, while the menu is open.</summary>
    RectNode? MenuShop { get; }

    /// <summary>Whether this resort has a lounge, whose gold chips the chip packs fill.</summary>
    bool HasLounge { get; }

    /// <summary>The gold chips that the lounge holds at its present level.</summary>
    int LoungeChipsCapacity { get; }
}
