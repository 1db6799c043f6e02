namespace Lunor.Features;

/// <summary>The rank ladder and the rank-up presentation.</summary>
public sealed class RankTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<RankView>(RankView.Template);
        templates.Window<RankRewardView>(RankRewardView.Template);
    }
}

/// <summary>The words of the rank windows.</summary>
internal static class RankTexts
{
    public const int Ladder = 1_100_200;
    public const int RankUp = 1_100_201;
    public const int NewRooms = 1_100_204;
    public const int Upgrades = 1_100_205;
    public const int NewCustomers = 1_100_206;
    public const int Congratulation = 1_100_207;
}
