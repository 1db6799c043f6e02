namespace Lunor.Features;

/// <summary>The pages outside the game that the options link to. The platform answers.</summary>
public interface IOutsideLinks
{
    void OpenTerms();

    /// <summary>The player's choices of privacy, and the deletion of their data.</summary>
    void OpenPrivacy();
}
