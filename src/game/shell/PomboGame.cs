/*
 * Gathers in one definition what the engine needs to run the game. Scenes pair a name with the
 * method that builds them, and templates pair the path held by the class that owns them with their
 * builder. The remaining entries are lists of methods handed over uncalled, for before and after
 * the first scene. Some services have a step in more than one stage: localization has one on each
 * side of the first scene, and BundlesManager one in Prepare and another after the first scene.
 */
using RateMePlugin;
using Velt.ADS;
using Velt.AnalyticsLog;
using Velt.AssetBundles;
using Velt.Localization;
using Velt.SceneManagement;

namespace Shell;

/// <summary>The game as the engine sees it: its scenes, its templates and its start-up hooks.</summary>
public static class PomboGame
{
    /// <summary>
    /// Each read builds a new definition, so a caller that changes one does not affect the next.
    /// Most scene names come from Scenes by nameof and follow a rename there; InitScene and
    /// TutorialDemo are plain strings.
    /// </summary>
    public static GameDefinition Definition => new()
    {
        Title = "Pombo's Snack Stall",
        PackageId = "com.velt.pombosnackstall",
        Version = "1.0.0",
        Prepare = () =>
        {
            // Runs when Prepare is called, not when the definition is read.
            VeltSettings.Init();
            BundlesManager.Init();
        },
        Scenes =
        [
            // A run begins in the first scene.
            ("InitScene", _ => { }),
            (nameof(Scenes.MainMenu), MenuLayout.Build),
            (nameof(Scenes.Kitchen), KitchenLayout.Build),
            (nameof(Scenes.CashRegister), CheckoutLayout.Build),
            (nameof(Scenes.RateMeScene), RateMeLayout.BuildScene),
            (nameof(Scenes.Bazar), MarketLayout.Build),
            (nameof(Scenes.Sample), StallLayout.Build),
            (nameof(Scenes.MainRemake), SquareLayout.Build),
            (nameof(Scenes.Go_to_shop), RoadLayout.ToMarket),
            (nameof(Scenes.Go_to_Beach), RoadLayout.Home),
            ("TutorialDemo", TutorialLayout.BuildDemo),
        ],
        Templates =
        [
            (FingerManager.TemplatePath, TutorialLayout.BuildHand),
            (ServiceFade.TemplatePath, FadeScreenLayout.Build),
            (ServiceMessage.TemplatePath, ServiceMessageLayout.Build),
            (WarningPanel.TemplatePath, WarningPanelLayout.Build),
            (RateMeModule.TemplatePath, RateMeLayout.BuildDialogue),
        ],
        BeforeFirstScene =
        [
            SplashMovie.Play,
            AspectManager.Init,
            AnalyticsEngineLog.Subscrbe,
            InitLocalization.InitWithoutZeroScene,
        ],
        AfterFirstScene =
        [
            PauseManager.StaticAwake,
            CheckVersionModule.StaticAwake,
            SceneLoaderBase.StaticAwake,
            AdsManager.AwakeManager,
            LocalizationBundles.StaticAwake,
            InitLocalization.Init,
            AnalyticsCloud.Subscribe,
            BundlesManager.StaticAwake,
            SmallBannerLifecycle.StaticAwake,
        ],
    };
}
