using static MainScene.Acting;

namespace Cutscenes;

/// <summary>A piece of the story that plays in the square by itself, and ends by leaving the scene.</summary>
public abstract class Cutscene : Component
{
    /// <summary>The scale of the father's object.</summary>
    public const float FatherSize = 1.2f;

    protected const string Rocking = "Daddy_Rocking_Chair";

    public required float[] _time;
    public required Camera _camera;
    public required SceneObject _pointCamera;
    public required Kitchen.CookingPlace _order;
    public required MainScene.Takeaway _takeaway;
    public required Skeleton _client;
    public required Skeleton _mother;

    /// <summary>Out of sight inside the stall, out of sight behind it, and beside the father.</summary>
    public required SceneObject[] _pointsMother;

    public required Skeleton _father;
    public required Skeleton _brother;

    public abstract void PlayCutscene();

    /// <summary>His mouth moves, whatever the rest of him is doing.</summary>
    protected IEnumerator BrotherCheers()
    {
        const int MouthTrack = Track + 1;
        _brother.Play("Talk", loop: true, MouthTrack);
        yield return Line("ep-qv-27");
        _brother.ClearTrack(MouthTrack);
    }
}
