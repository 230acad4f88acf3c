using System.Diagnostics.CodeAnalysis;

namespace Velt;

/// <summary>Actions to run once, in order, at the next frame. The one thing that other threads may add to.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    private const string LogPrefix = "NextFrameCall";

    private static readonly List<Action> queue = new(8);
    private static readonly List<Action> buffer = new(8);
    private static volatile bool pending;

    public static void Add(Action? action) => Enqueue(action, once: false);

    /// <summary>Adds the action unless it is waiting already.</summary>
    public static void AddOneTimeCall(Action? action) => Enqueue(action, once: true);

    public static bool Contains(Action action)
    {
        lock (queue)
        {
            return queue.Contains(action);
        }
    }

    /// <summary>Asks for the preferences to be written. All requests of one frame give one write.</summary>
    public static void SavePrefs() => AddOneTimeCall(Preferences.Save);

    protected override void OnFrame()
    {
        if (!pending)
        {
            return;
        }

        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }

        buffer.ForEach(static action => Utils.Guard(action, LogPrefix));
        buffer.Clear();
    }

    /// <summary>True when the action must not be queued.</summary>
    private static bool ValidateCall([NotNullWhen(false)] Action? action)
    {
        if (action is null)
        {
            Log.Error("NextFrameCall Add empty Action");
        }

        return action is null;
    }

    private static void Enqueue(Action? action, bool once)
    {
        if (ValidateCall(action))
        {
            return;
        }

        lock (queue)
        {
            if (!once || !queue.Contains(action))
            {
                queue.Add(action);
                pending = true;
            }
        }

        if (Runtime.IsMainThread)
        {
            CheckAgent();
        }
        else if (Instance is null)
        {
            // The action stays queued until the main thread has made the agent.
            Utils.LogException(new InvalidOperationException("Only the main thread can create the agent."), LogPrefix);
        }
    }
}
