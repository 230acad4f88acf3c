using Velt.ADS;

namespace Velt;

public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>The three texts that follow one format: how it loads, how it shows, and who served it last.</summary>
    private sealed class AdFormat(AdType type, UiText adReadyInfo, UiText adStatus, InputField lastAdNetwork)
    {
        private bool completeCalled;

        public void OnLoaded() => adReadyInfo.Text = "Ready";

        public void OnFailedToLoad(string error) => adReadyInfo.Text = $"Failed: {error}";

        public void OnShown() => (adStatus.Text, completeCalled) = ("Visible", false);

        public void OnFailedToShow(string error) => adStatus.Text = $"Show failed: {error}";

        public void OnClicked() => adStatus.Text = "Clicked";

        public void OnCompleted() => (adStatus.Text, completeCalled) = ("Completed", true);

        public void OnClosed() => adStatus.Text =
            type != AdType.Rewarded ? "Completed" : completeCalled ? "Reward received" : "Reward failed";

        public void OnPresented(AdMetadata meta) => UpdateLastNetwork(meta.Source);

        public void UpdateLastInfo(string outcome = "") =>
            UpdateLastNetwork(outcome + AdsManager.GetInfoLastActiveAd(type));

        private void UpdateLastNetwork(string network) =>
            lastAdNetwork.Text = network.Length > 0 ? $"Last {type}: {network}" : $"Last {type} information not found";
    }
}
