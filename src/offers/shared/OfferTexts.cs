/*
 * Names the text ids used by the offers, so that layouts refer to a constant and not a bare
 * number. The ids are plain ints that are passed where a Phrase is expected, as PackItem does. The
 * wording itself is not here, so changing a number selects another text.
 */
namespace Lunor.Offers;

/// <summary>The words of the video offers, the promotions and the packs that bring a guest.</summary>
public static class OfferTexts
{
    /// <summary>
    /// This id and Boost lie outside the 1_160_000 range that the rest share.
    /// </summary>
    public const int EndsIn = 300023;
    public const int NoAds = 1_160_001;
    public const int NoAdsHint = 1_160_002;
    public const int NoAdsPitch = 1_160_003;

    /// <summary>The boost's button in the menu.</summary>
    public const int Boost = 1_060_009;
    public const int BoostPitch = 1_160_021;
    public const int BoostVideo = 1_160_022;
    public const int EndlessBoost = 1_160_023;
    public const int EndlessBoostHint = 1_160_024;
    public const int BoostGain = 1_160_025;
    public const int ExtraCash = 1_160_041;
    public const int ExtraCashPitch = 1_160_042;
    public const int DoubleMember = 1_160_061;
    public const int DoubleMemberGain = 1_160_062;
    public const int DoubleMemberPitch = 1_160_063;
    /// <summary>
    /// Ids run unbroken from here to BestValue at 1_160_092, then jump to 1_160_101 for
    /// WelcomePack, so an id cannot be worked out from its place in the list.
    /// </summary>
    public const int AdPack = 1_160_081;
    public const int AdPackPitch = 1_160_082;
    public const int HalfPack = 1_160_083;
    public const int HalfPackPitch = 1_160_084;
    public const int PrivilegePack = 1_160_085;
    public const int PrivilegePackPitch = 1_160_086;
    public const int MasterPack = 1_160_087;
    public const int MasterPackPitch = 1_160_088;
    public const int Bundle = 1_160_089;
    public const int HalfOff = 1_160_090;
    public const int ThreeInOne = 1_160_091;
    public const int BestValue = 1_160_092;
    public const int WelcomePack = 1_160_101;
    public const int Welcome = 1_160_102;
    public const int WelcomePitch = 1_160_103;
    public const int RoomPack = 1_160_104;
    public const int RoomPackPitch = 1_160_105;
    public const int OnlyOnce = 1_160_106;
    /// <summary>
    /// Captions the guest that PackItem.Guest puts in a pack.
    /// </summary>
    public const int EpicGuest = 1_160_107;
    /// <summary>
    /// Captions the amount that PackItem.Gems puts in a pack.
    /// </summary>
    public const int Gems = 1_160_108;
    public const int Reputation = 1_160_109;

    /// <summary>The welcome pack's words for a player who has its guest already.</summary>
    public const int WelcomePitchHeld = 1_160_110;
}
