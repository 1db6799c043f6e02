namespace Lunor.Ui;

/// <summary>The ids of the texts of the common dialogs, the banners and the loading screens.</summary>
public static class DialogTexts
{
    public const int ExitTitle = 1_010_101;
    public const int ExitMessage = 1_010_102;
    public const int Stay = 1_010_103;
    public const int Quit = 1_010_104;
    public const int GemLackTitle = 1_010_105;
    public const int GemLackMessage = 1_010_106;
    public const int ToShop = 1_010_107;
    public const int Processing = 1_010_108;
    public const int SkinTitle = 1_010_109;
    public const int SkinNow = 1_010_110;
    public const int SkinNext = 1_010_111;
    public const int BonusTitle = 1_010_112;
    public const int CardsLeft = 1_010_113;
    public const int BuildComplete = 1_010_114;
    public const int MissionComplete = 1_010_115;
    public const int MediaContestStart = 1_010_116;
    public const int TournamentBegin = 1_010_117;
    public const int TournamentEnd = 1_010_118;
    public const int SnowFestivalBegin = 1_010_119;
    public const int SnowFestivalEnd = 1_010_120;
    public const int Tagline = 1_010_121;
    public const int Loading = 1_010_122;
    public const int ToTournament = 1_010_123;
    public const int WorthNow = 1_010_124;
}
