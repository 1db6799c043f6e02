namespace Lunor.Offers;

/// <summary>The root component of a notice.</summary>
public interface INotificationSlider
{
    /// <summary>Called once, right after the column has made the notice.</summary>
    void SlideIn();

    /// <summary>Called once, when the notice is withdrawn. From then on it is up to the notice to remove itself.</summary>
    void SlideOut();
}
