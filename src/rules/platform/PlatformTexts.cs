/*
 * Fixes each text id as an offset from one base, so changing the base moves them all together.
 * Each subject starts at a new multiple of ten, which leaves free ids between the blocks.
 */
namespace Lunor.Rules;

/// <summary>The ids of the texts of consent, rating and the local services.</summary>
public static class PlatformTexts
{
    /// <summary>
    /// The underscores only group digits: Agree, at offset 12, is 1030012.
    /// </summary>
    private const int First = 1_030_000;

    /// <summary>
    /// This block holds four pairs, each a heading followed by its body.
    /// </summary>
    public const int PrivacyPolicy = First + 1;
    public const int PrivacyBody = First + 2;
    public const int Terms = First + 3;
    public const int TermsBody = First + 4;
    public const int StorePageTitle = First + 5;
    public const int StorePageBody = First + 6;
    public const int MailTitle = First + 7;
    public const int MailBody = First + 8;

    /// <summary>
    /// Starts at 10, which leaves offset 9 unused.
    /// </summary>
    public const int ConsentTitle = First + 10;
    public const int ConsentBody = First + 11;
    public const int Agree = First + 12;

    public const int PrivacyTitle = First + 20;
    public const int PrivacySummary = First + 21;
    public const int DeleteData = First + 22;
    public const int DeleteWarning = First + 23;
    public const int Delete = First + 24;
    public const int Keep = First + 25;

    public const int RatingTitle = First + 30;
    public const int RatingBody = First + 31;
    public const int Rate = First + 32;
    public const int Feedback = First + 33;

    public const int VideoTitle = First + 40;
    public const int VideoBody = First + 41;
    public const int SkipVideo = First + 42;

    public const int StoreTitle = First + 50;
    public const int StoreBody = First + 51;
}
