using SkiaSharp;

namespace Engine;

/// <summary>
/// Small pictures that fly out from an object, move with it, and fade. Distances are in its own units.
/// </summary>
public sealed class Particles : Visual
{
    public Picture[] Pictures = [];
    public Color[] Colors = [Color.White];

    /// <summary>How many appear at once when it begins to play.</summary>
    public int Burst;

    /// <summary>How many appear each second for as long as it plays.</summary>
    public float Rate;

    public bool PlaysWhenEnabled = true;
    public float Life = 1;

    /// <summary>The size of the box in which they appear.</summary>
    public Vector2 Area;

    public (float Min, float Max) Speed = (0.5f, 1.5f);

    /// <summary>The directions in which they leave, in degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction = (0, 360);

    public Vector2 Gravity;
    public (float Start, float End) Scale = (1, 0.3f);

    /// <summary>The fastest that one may turn either way, in degrees a second.</summary>
    public float Spin;

    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.35f;

    private readonly List<Particle> flying = [];
    private bool isPlaying;
    private float due;

    protected override Box ArtBox
    {
        get
        {
            var reach = 1 + Area.Length() + (Speed.Max + Gravity.Length() * Life) * Life;
            return flying.Count > 0 ? Box.Around(Vector2.Zero, new Vector2(2 * reach * PixelsPerUnit)) : default;
        }
    }

    public void Play()
    {
        isPlaying = true;
        flying.EnsureCapacity(Burst + (int)(Rate * Life) + 2);
        for (var i = 0; i < Burst; i++)
        {
            Emit();
        }
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void OnDisabled()
    {
        isPlaying = false;
        flying.Clear();
    }

    protected internal override void OnLateFrame()
    {
        while (flying.Count > 0 && Clock.Time - flying[0].Birth >= Life)
        {
            flying.RemoveAt(0);
        }

        for (due += isPlaying ? Rate * Clock.Delta : 0; due >= 1; due--)
        {
            Emit();
        }
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        foreach (var particle in flying)
        {
            var age = (float)(Clock.Time - particle.Birth);
            var share = age / Life;
            var place = (particle.Start + (particle.Velocity + Gravity * age / 2) * age) * PixelsPerUnit;
            var alpha = Math.Clamp(Math.Min(share / FadeInShare, (1 - share) / FadeOutShare), 0, 1);
            var matrix = Matrix3x2.CreateScale(float.Lerp(Scale.Start, Scale.End, share))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(place.X, -place.Y);
            particle.Picture.Draw(canvas, matrix, Tint * particle.Color.WithAlpha(particle.Color.A * alpha));
        }

        Batch.Draw(canvas);
    }

    private void Emit()
    {
        var (sine, cosine) = float.SinCos(float.DegreesToRadians(Chance.Between(Direction.Min, Direction.Max)));
        flying.Add(new Particle(
            Chance.Pick(Pictures),
            Chance.Pick(Colors),
            Clock.Time,
            Area * new Vector2(Chance.Share() - 0.5f, Chance.Share() - 0.5f),
            new Vector2(cosine, sine) * Chance.Between(Speed.Min, Speed.Max),
            Chance.Between(-Spin, Spin)));
    }

    private readonly record struct Particle(
        Picture Picture, Color Color, double Birth, Vector2 Start, Vector2 Velocity, float Spin);
}
