namespace Velt.SceneManagement;

/// <summary>The scenes in which a child may watch for a long time without touching the screen.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    private readonly HashSet<string> slepless_scenes =
    [
        nameof(Scenes.MainRemake),
        nameof(Scenes.Kitchen),
        nameof(Scenes.CashRegister),
        nameof(Scenes.Bazar),
        nameof(Scenes.Go_to_Beach),
        nameof(Scenes.Go_to_shop),
        nameof(Scenes.MainMenu),
    ];

    public override IReadOnlyCollection<string> ScenesList() => slepless_scenes;
}
