namespace Velt.SceneManagement;

/// <summary>Steps a load routine so that a failure ends only the nested routine in which it happened.</summary>
internal static class GuardedRoutine
{
    /// <summary>The waits that the routine yields, at whatever depth.</summary>
    public static IEnumerable<object?> WaitsOf(IEnumerator routine)
    {
        var nesting = new Stack<IEnumerator>([routine]);
        while (nesting.TryPeek(out var steps))
        {
            var goesOn = false;
            SceneLoaderBase.Guard("Loadable", () => goesOn = steps.MoveNext());
            if (!goesOn)
            {
                nesting.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                nesting.Push(inner);
            }
            else
            {
                yield return steps.Current;
            }
        }
    }
}
