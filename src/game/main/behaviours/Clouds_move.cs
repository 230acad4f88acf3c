/// <summary>Drifts to the left, and comes round again. It comes back at the height 0 of the world.</summary>
public sealed class Clouds_move : Component
{
    public float speed;
    public float start_pos;
    public float reload_pos;

    protected override void OnFrame()
    {
        Object.X -= speed * Clock.Delta;
        if (Object.X < reload_pos)
        {
            Object.Position = new Vector3(start_pos, 0, 0);
        }
    }
}
