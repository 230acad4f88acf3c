/*
 * Records which engine callbacks a component receives, in the order they arrive. Each override
 * hands a short event text to Note, which prefixes the object's name and adds it to a static list
 * shared by all probes, so the order across objects shows too. Tests read and empty the list with
 * Take; entries left untaken appear in the next result.
 */
namespace Tests.EngineCore;

/// <summary>Writes down what the engine tells it, as "object event".</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// While false, step, frame and late events go unlisted; first is still noted.
    /// </summary>
    public bool NotesFrames;
    /// <summary>
    /// Compared with the event text without the object's name, such as "created" or "paused True";
    /// null matches nothing.
    /// </summary>
    public string? FailsAt;

    public static List<string> Notes { get; } = [];

    /// <summary>Everything noted since the last call.</summary>
    public static string Take()
    {
        var notes = string.Join(", ", Notes);
        Notes.Clear();
        return notes;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("step", NotesFrames);

    protected override void OnFrame() => Note("frame", NotesFrames);

    protected override void OnLateFrame() => Note("late", NotesFrames);

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppPaused(bool paused) => Note($"paused {paused}");

    protected override void OnAppFocused(bool focused) => Note($"focused {focused}");

    protected override void OnAppQuit() => Note("quit");

    protected override void OnPressed(Gesture gesture) => Note("pressed");

    protected override void OnReleased(Gesture gesture) => Note("released");

    protected override void OnTapped(Gesture gesture) => Note("tapped");

    protected override void OnContactBegan(Collider other) => Note($"met {other.Object.Name}");

    protected override void OnContactEnded(Collider other) => Note($"left {other.Object.Name}");

    private void Note(string happening, bool wanted = true)
    {
        if (wanted)
        {
            Notes.Add($"{Object.Name} {happening}");
        }

        // Stands outside the check above, so a probe can fail at "frame" even with NotesFrames
        // off; a wanted event is already listed when the exception leaves.
        if (happening == FailsAt)
        {
            throw new InvalidOperationException(happening);
        }
    }
}
