/*
 * Registers the guests' animator graph, then a body template and three portraits for each cast
 * member, and two portraits for each boss. Pictures and bodies are handed over as functions. The
 * static Register can also be called for a single member outside the main cast.
 */
namespace Lunor.Content;

/// <summary>The bodies and portraits of the cast and the bosses.</summary>
public sealed class PeopleAssets : IAssetSource
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Add("Assets/Game/Animations/Npc/Animators/BaseCustomer.controller", GuestAnimator.Graph);
        foreach (var member in Cast.All)
            Register(catalogue, member);

        foreach (var (index, look) in Staff.Bosses.Index())
        {
            // Names count from 1, so the first boss is "portrait_boss_1", and the order of
            // Staff.Bosses decides who gets which name.
            catalogue.Add($"portrait_boss_{index + 1}", () => Portraits.Bust(look));
            catalogue.Add($"portrait_full_boss_{index + 1}", () => Portraits.Full(look, Motions.Wave));
        }
    }

    public static void Register(Catalogue catalogue, CastMember member)
    {
        catalogue.AddTemplate(member.Body, () => Figure.Build(member.Look, member.Key));
        catalogue.Add(member.Portrait, () => Portraits.Bust(member.Look));
        catalogue.Add(
            member.RoundPortrait,
            () => Portraits.Medallion(member.Look, member.IsEpic ? 0xCE8BFF : Palette.Sky)
        );
        catalogue.Add(member.FullPortrait, () => Portraits.Full(member.Look, Motions.Cheer));
    }
}
