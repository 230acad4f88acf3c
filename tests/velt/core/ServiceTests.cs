/*
 * Covers the services that live beside the scenes: the single agent in the service container, the
 * saving of preferences on quitting, and the set of enabled ad types. CoreRun.Start supplies the
 * running core, and preferences serve both as input, set before the code that reads them, and as
 * the result to check.
 */
using Velt;
using Velt.ADS;
using Velt.ADS.Core;

namespace Tests.Framework;

public class ServiceTests
{
    [Fact]
    public void An_agent_is_one_of_its_kind_and_outlives_scenes() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var first = NextFrameCall.CheckAgent();
        // The container already holds an agent, so the second one does not survive being added.
        Assert.False(ServiceContainer.AddComponent<NextFrameCall>().Exists());

        NextFrameCall.Destroy(ServiceContainer.gameObject);
        Assert.Equal(["It is impossible to destroy a service container!"], run.Errors);
        Stage.Load("MainMenu");
        run.Step(3);
        Assert.Same(first, NextFrameCall.Instance);

        // Destroying the object directly gets past the refusal above; the next CheckAgent then has
        // to build a running agent anew.
        ServiceContainer.gameObject.Destroy();
        Assert.Null(NextFrameCall.Instance);
        Assert.True(NextFrameCall.CheckAgent().IsRunning);
    });

    [Fact]
    public void What_a_quit_handler_stores_is_saved() => Fresh.Run(() =>
    {
        using var folder = new ScratchFolder();
        using (CoreRun.Start(options: new RunOptions { DataFolder = folder.Path }))
        {
            // The throwing handler comes first, to prove that it does not keep the later one from
            // storing its value. Disposing the run at the end of this block is what raises OnQuit.
            ApplicationEventAgent.OnQuit += () => throw new InvalidOperationException();
            ApplicationEventAgent.OnQuit += () => Preferences.Set("last", 7);
        }

        Preferences.Open(folder.Path);
        Assert.Equal(7, Preferences.GetInt("last"));
    });

    [Fact]
    public void Enabled_ads_come_from_the_preferences_and_are_limited_to_the_supported() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(options: new RunOptions { Platform = Platform.Android });
        Assert.Equal(AdTypeFlags.None, AdsInterop.enabledAds);
        List<AdTypeFlags> changes = [];
        AdsInterop.OnEnabledAdsChanged += changes.Add;

        Preferences.Set("typesadsavailable", 1);
        // The stored 1 comes back as 17, which is 1 + 16: the result can hold a bit that the
        // preference lacks.
        Assert.Equal(17, (int)AdsInterop.InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None));
        Assert.False(AdsInterop.AllowAdditionalAd);

        AdsInterop.InitAndGetAd(AdTypeFlags.Small | AdTypeFlags.Interstitial, AdTypeFlags.None);
        AdsInterop.enabledAds = AdTypeFlags.Everything;
        // Everything is cut down to the two supported types, 3, so this repeat changes nothing and
        // raises no further event.
        AdsInterop.enabledAds = AdTypeFlags.Everything;
        Assert.Equal([1, 3], changes.Select(types => (int)types));
        Assert.Equal(3, Preferences.GetInt("typesadsavailable"));
        Assert.True(AdsInterop.AllowAdditionalAd);
    });
}
