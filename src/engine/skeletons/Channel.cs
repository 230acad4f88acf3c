namespace Engine;

/// <summary>What an animation line changes. The first three are a bone's and blend; the rest are a slot's.</summary>
internal enum Aspect
{
    Move,
    Turn,
    Scale,
    Fade,

    /// <summary>An index into <see cref="Rig.Shown"/>, or -1 at rest.</summary>
    Show,

    /// <summary>Another slot's index, then -1 for before it, 1 for after it or 0 at rest.</summary>
    Order,
}

/// <summary>One aspect of one bone or slot. A pose is a pair of numbers for each channel.</summary>
internal readonly record struct Channel(int Index)
{
    private const int Aspects = (int)Aspect.Order + 1;

    public Aspect Aspect => (Aspect)(Index % Aspects);

    public bool Blends => Aspect <= Aspect.Scale;

    public Vector2 Rest => Aspect switch
    {
        Aspect.Scale or Aspect.Fade => Vector2.One,
        Aspect.Show => -Vector2.One,
        _ => Vector2.Zero,
    };

    public static Channel Of(int boneOrSlot, Aspect aspect) => new(boneOrSlot * Aspects + (int)aspect);

    public static int CountFor(Rig rig) => Math.Max(rig.Bones.Count, rig.Slots.Count) * Aspects;
}
