using static AspectManager.AspectRatio;

/// <summary>Fits Mama's kitchen and the beach camera to the shape of the screen.</summary>
public sealed class AspectObject_check : Component
{
    public SceneObject left_mama_stoly_nyz = null!;
    public SceneObject left_mama_stoly_up = null!;
    public SceneObject right_mama_stoly_nyz = null!;
    public SceneObject right_mama_stoly_up = null!;
    public SceneObject Gril = null!;

    /// <summary>The places of the four tables and the grill, in the order above.</summary>
    public SceneObject[] stoly_pos_4_3 = [];
    public SceneObject[] stoly_pos_16_9 = [];

    /// <summary>Where the beach camera rests on a 4:3 screen, and on a wider one.</summary>
    public float[] camera_end_move_pos = [0, 0.4f];

    public static AspectObject_check? Instance { get => field.Exists() ? field : null; private set; }

    public void check_stats()
    {
        var isNarrow = AspectManager.currentAspectRatio.type == AspectRatioType.Resolution_4x3;
        stoly_check(isNarrow ? stoly_pos_4_3 : stoly_pos_16_9);
        standart_cam_pos_x(camera_end_move_pos[isNarrow ? 0 : 1]);
    }

    public void stoly_check(SceneObject[] pos)
    {
        SceneObject[] furniture =
            [left_mama_stoly_nyz, left_mama_stoly_up, right_mama_stoly_nyz, right_mama_stoly_up, Gril];
        foreach (var (piece, place) in furniture.Zip(pos))
        {
            piece.Position = place.Position;
        }
    }

    public void standart_cam_pos_x(float x_pos) => Playground_control.Instanse!.standart_pos_cam.X = x_pos;

    protected override void OnCreated() => Instance = this;
}
