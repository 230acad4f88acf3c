namespace MainScene;

/// <summary>Starts the cutscenes on either side of the trip to the market.</summary>
public sealed class CutscenesController : Component
{
    /// <summary>The departure, then the homecoming.</summary>
    public required Cutscenes.Cutscene[] _cutscenes;

    public void ToShop() => _cutscenes[0].PlayCutscene();

    public void ComeBack() => _cutscenes[1].PlayCutscene();
}
