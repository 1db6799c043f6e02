/*
 * Shows the consent card and handles its three buttons: the two links leave it open, and agreeing
 * records the answer and dismisses it. `PrivacyProcessor` gets no call from here; its
 * `CustomPrivacyListener` polls the preferences service instead.
 */
namespace Lunor.Game;

/// <summary>Asks for the player's agreement at the first launch. Loading waits behind it.</summary>
public sealed partial class PrivacyPolicyView : SystemCard
{
    public const string Address = "Assets/Game/Prefabs/UI/Common/Prefabs/PrivacyPolicyView.prefab";

    public static void ShowView() => Open<PrivacyPolicyView>(Address);

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case PrivacyButton:
                OutsideLink.Privacy.Open();
                break;
            case TermButton:
                OutsideLink.Terms.Open();
                break;
            case AgreeButton:
                GameTrackUtil.TrackLoading("game_privacy");
                // The listener waits for the service's `Privacy` flag without a time limit, so
                // dismissing the card alone would not end its wait.
                GetService<PlayerPreferencesService>().AgreePrivacy();
                Dismiss();
                break;
        }
    }
}
