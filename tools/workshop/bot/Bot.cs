using Velt.SceneManagement;

namespace Workshop;

/// <summary>The bot could not go on, or the game reported a fault.</summary>
public sealed class BotFailure(string message) : Exception(message);

/// <summary>Plays the game as a child would. It may read the scene to decide, but acts by the pointer alone.</summary>
public sealed partial class Bot
{
    // The longest that the game may take from one sign of progress to the next.
    private const double Patience = 240;

    private const double Reaction = 0.1;

    private readonly List<Player> players;
    private readonly Dictionary<string, int> notes = [];
    private Scene? scene;
    private double lastProgress;
    private int checkedEntries;

    public Bot(Headless run, int seed = 0)
    {
        Run = run;
        Seed = seed;
        Dice = new Random(seed);
        players =
        [
            .. typeof(Player).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Player)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (Player)Activator.CreateInstance(type)!)
                .OrderByDescending(player => player.Urgency),
        ];
        players.ForEach(player => player.Bot = this);
        run.Stepped += Watch;
    }

    /// <summary>Raised with the name of each scene that begins.</summary>
    public event Action<string>? SceneBegan;

    public Headless Run { get; }

    public int Seed { get; }

    /// <summary>The bot's own chance, so that its whims do not change the game's draws.</summary>
    public Random Dice { get; }

    /// <summary>What the goal would like the players to do, such as "beach" to take that way from the menu.</summary>
    public HashSet<string> Wishes { get; } = [];

    /// <summary>Says which logged errors are no fault. By default every one is.</summary>
    public Predicate<LogEntry> Excuses { get; set; } = _ => false;

    public bool Sometimes(double probability) => Dice.NextDouble() < probability;

    public T Any<T>(IEnumerable<T> choices)
    {
        var all = choices.ToList();
        return all[Dice.Next(all.Count)];
    }

    /// <summary>Records that something was achieved. Every scene that begins is noted as "scene NAME".</summary>
    public void Note(string achievement)
    {
        notes[achievement] = Count(achievement) + 1;
        lastProgress = Clock.RealTime;
    }

    public int Count(string achievement) => notes.GetValueOrDefault(achievement);

    /// <summary>
    /// Lets the players play until the goal is reached, and fails when they are stuck or out of time.
    /// </summary>
    public void PlayUntil(Func<bool> goal, double minutes = 60)
    {
        var deadline = (lastProgress = Clock.RealTime) + minutes * 60;
        while (!goal())
        {
            var player = players.Find(player => player.IsNeeded);
            if (Clock.RealTime > Math.Min(deadline, lastProgress + Patience))
            {
                throw new BotFailure(
                    $"Stuck in {Stage.Active} at {Clock.RealTime:0} s, "
                    + $"playing as {player?.GetType().Name ?? "nobody"}. "
                    + lastObstacle);
            }

            if (player is not null && (player.Urgency > 0 || !SceneLoaderBase.IsLoadingLevel()))
            {
                player.Act();
            }

            Run.Wait(Reaction);
        }
    }

    private void Watch()
    {
        for (; checkedEntries < Run.Log.Count; checkedEntries++)
        {
            if (Run.Log[checkedEntries] is { Level: LogLevel.Error } error && !Excuses(error))
            {
                throw new BotFailure(
                    $"Error in {Stage.Active} at {Clock.RealTime:0} s: {error.Text}\n{error.StackTrace}");
            }
        }

        if (scene != Stage.Active)
        {
            scene = Stage.Active;
            Note("scene " + scene.Name);
            SceneBegan?.Invoke(scene.Name);
        }
    }
}
