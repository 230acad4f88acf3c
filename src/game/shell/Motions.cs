namespace Shell;

/// <summary>Small endless motions that keep a picture alive.</summary>
public static class Motions
{
    public static SceneObject Play(this SceneObject self, AnimatorClip clip) =>
        self.Add(new Animator { Clips = [clip] }).Object;

    /// <summary>Swells a little beyond the scale 1 and back, to ask for a tap.</summary>
    public static AnimatorClip Pulse(float depth = 0.1f, float seconds = 1.2f) =>
        new("Pulse", seconds, (self, t) => self.SetScale(1 + depth * (1 - float.CosPi(2 * t)) / 2)) { Loops = true };

    /// <summary>Leans to both sides of upright, as in a breeze.</summary>
    public static AnimatorClip Sway(float degrees = 2, float seconds = 4) =>
        new("Sway", seconds, (self, t) => self.LocalRotation = degrees * float.SinPi(2 * t)) { Loops = true };

    /// <summary>Narrows and widens, as a butterfly's wings do.</summary>
    public static AnimatorClip Flutter(float seconds = 0.45f) =>
        new("Flutter", seconds, (self, t) => self.Scaled(0.65f + 0.35f * float.CosPi(2 * t), 1)) { Loops = true };

    /// <summary>Floats around its parent's origin.</summary>
    public static AnimatorClip Bob(float x, float y, float seconds = 3) =>
        new("Bob", seconds, (self, t) => (self.LocalX, self.LocalY) = (x * float.CosPi(2 * t), y * float.SinPi(2 * t)))
        {
            Loops = true,
        };
}
