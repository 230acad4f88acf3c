namespace Velt;

public static partial class Utils
{
    /// <summary>The speed that covers the distance in the duration; 0 for no duration.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : Math.Abs(target - current) / duration;

    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        CalcMultiplier(0, Vector3.Distance(current, target), duration);

    /// <summary>Where the camera's aspect lies between two others, from 0 to 1; 0 without a camera.</summary>
    public static float GetAspectDelta(float min_aspect = 4f / 3, float max_aspect = 16f / 9)
    {
        var (lower, upper) = (Math.Min(min_aspect, max_aspect), Math.Max(min_aspect, max_aspect));
        return Camera.Main is null || lower == upper
            ? 0
            : (Math.Clamp(Display.Aspect, lower, upper) - lower) / (upper - lower);
    }

    public static float GetClipLength(Animator animator, string clipName)
    {
        var found = Array.Find(animator.Clips, clip => clip.Name == clipName);
        if (found is null)
        {
            Log.Error($"Animator [{animator.Object.Name}] have no clip with name: {clipName}");
        }

        return found?.Seconds ?? 0;
    }

    /// <summary>A routine that fades a group in real time, and can switch its object on before and off after.</summary>
    public static IEnumerator FadeAction(
        UiGroup group, float target, float duration, Action? callback, bool toggle_object = true)
    {
        target = Math.Clamp(target, 0, 1);
        if (toggle_object && target > 0.99f)
        {
            group.Object.SetActive(true);
        }

        yield return new DoSmoothInstruction(group.Alpha, target, duration, alpha => group.Alpha = alpha)
            .SetUnscaleTime(true);
        if (toggle_object && target < 0.01f)
        {
            group.Object.SetActive(false);
        }

        callback?.Invoke();
    }
}
