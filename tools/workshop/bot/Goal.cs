namespace Workshop;

/// <summary>A way through the game from the menu on. "./dev play" finds every subclass by its name.</summary>
public abstract class Goal
{
    public static IEnumerable<Goal> All => typeof(Goal).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Goal)))
        .Select(type => (Goal)Activator.CreateInstance(type)!);

    public abstract string Name { get; }

    public abstract void Play(Bot bot);
}
