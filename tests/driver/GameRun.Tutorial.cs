namespace Lunor.Driver;

// Follows the tutorial as a newcomer does: by tapping the host's lines away and clicking where the hand points.
public sealed partial class GameRun
{
    private const double LongestUnitSeconds = 180;

    /// <summary>Long enough for the spotlight to settle, and for a waiting unit to be looked at.</summary>
    private const double GuidePatience = 0.6;

    public GameGuideService Guide => Service<GameGuideService>();

    /// <summary>Plays every unit that is running or about to start.</summary>
    public void FollowGuide()
    {
        for (Wait(GuidePatience); Guide.WorkingUnit is { } unit; Wait(GuidePatience))
            FollowGuideUntil(() => unit.removeDirty);
    }

    /// <summary>Plays the tutorial, closing whatever holds it up, until a unit is done.</summary>
    public void FollowGuideThrough(int unitId) =>
        FollowGuideUntil(() => Guide.IsGuide(unitId) && Guide.WorkingUnit?.guideInfo.id != unitId);

    public void FollowGuideUntil(Func<bool> done)
    {
        var (deadline, unit) = (0.0, (GameGuideService.GuideUnit?)null);
        while (!done())
        {
            if (deadline == 0 || (Guide.WorkingUnit is { } working && working != unit))
                (deadline, unit) = (Clock.StepCount + LongestUnitSeconds * Clock.StepsPerSecond, Guide.WorkingUnit);
            if (Clock.StepCount > deadline)
                throw new GameRunException(
                    $"The tutorial is stuck at step {unit?.step} of unit {unit?.guideInfo.id}. Open: {OnScreen}."
                );
            TakeGuidedStep();
        }
    }

    /// <summary>Records the units that have not been played as done. It takes effect at the next launch.</summary>
    public void SkipTutorial()
    {
        var guide = KelFrameworkEntry.DataModel.GetData<GameGuideModel>(FrameworkConst.GLOBAL_DATATABLE);
        guide.completedUnits = [.. Tutorial.Units().Select(unit => unit.id), .. TournamentTutorial.UnitIds];
        KelFrameworkEntry.DataModel.SaveData(guide);
    }

    /// <summary>Does the one thing that the tutorial is waiting for, or waits a step.</summary>
    public void TakeGuidedStep()
    {
        var overlay = KelFrameworkEntry.UI.GetWindow<GuideView>();
        // A card stands over everything and takes every tap, so it is answered first, as a player must.
        if (AnswerFrontCard())
            return;
        if (IsOpen<NameChangeView>())
        {
            Click<NameChangeView>(NameChangeView.RandomButton);
            Click<NameChangeView>(NameChangeView.ConfirmButton);
        }
        else if (IsOpen<SelectPlayerCharacterView>())
            Click<SelectPlayerCharacterView>(SelectPlayerCharacterView.ConfirmButton);
        else if (overlay is { Node.Active: false } && FrontDialog() is { } dialog)
            Dismiss(dialog);
        else if (overlay is { Pointing: { } spotlight })
        {
            Wait(GuidePatience);
            ClickAt(PointOf(spotlight));
        }
        else if (overlay is { AwaitsTap: true })
            ClickAt(PointOf(overlay.Node));
        else if (overlay is null && KelFrameworkEntry.UI.HasModal())
        {
            Wait(GuidePatience);
            // A chest that the last step opened is received by its buttons; the back key passes it by.
            if (FrontDialog() is GachaView gacha)
                Dismiss(gacha);
            else
                Escape();
        }
        else
            Step();
    }

    /// <summary>The buttons with which a newcomer sends a window away, the plainest first.</summary>
    private static readonly string[] DismissButtons =
    [
        UIWindow.CloseButton,
        OfflineView.ContinueButton,
        RankRewardView.ContinueButton,
        CardReveal.ReceiveButton,
        CardReveal.SkipButton,
        CardReveal.MaskButton,
    ];

    private static UIWindow? FrontDialog() =>
        KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window =>
            window is { IsModal: true, RemoveDirty: false } and not GuideView
        );

    /// <summary>Closes a window by one of its buttons, as the overlay has stepped aside for that.</summary>
    private void Dismiss(UIWindow dialog)
    {
        var button = DismissButtons
            .SelectMany(name => dialog.Node.Subtree().Where(node => node.Name == name))
            .FirstOrDefault(CanReach);
        if (button is null)
            Step();
        else
            ClickAt(PointOf(button));
    }
}

public sealed partial class Saves
{
    /// <summary>The tutorial's opening, really played: one casino, one guest, the first missions. The rest is still to come.</summary>
    public static Saves AfterOpening => field ??= None.Then(game => game.FollowGuideThrough(Tutorial.Customers));

    /// <summary>The resort that the opening leaves, with every feature open and no lesson left to interrupt.</summary>
    public static Saves AfterTutorial => field ??= AfterOpening.Then(game => game.SkipTutorial());
}
