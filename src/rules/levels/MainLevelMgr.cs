/*
 * Checks that the missions are finished and the rank is at its maximum, then saves the next resort
 * and changes to its scene.
 */
namespace Lunor.Rules;

/// <summary>Moves the player on to the next resort once this one is complete.</summary>
public sealed class MainLevelMgr : GameManager
{
    public void ChangeToNextLevel()
    {
        if (!GetService<MissionService>().CurGroupFinished())
            return;
        if (!GetService<RankService>().IsLevelMax)
            return;

        var levels = GetService<MainLevelService>();
        // On the last resort there is no next row, so nothing is saved or changed.
        if (levels.GetLevelInfo(levels.CurLevel + 1) is not { } next)
            return;

        levels.SetLevel(next.id);
        Answer<IOfferRules>.Get.CollectFundGems();
        GameTrackUtil.SwitchMapTrack(KelFrameworkEntry.CurrentScene, next.sceneName);
        KelFrameworkEntry.ChangeScene(next.sceneName, GameConst.TRANSITION_PREFAB["ChangeMap"], null);
    }
}
