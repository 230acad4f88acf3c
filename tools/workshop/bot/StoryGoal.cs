namespace Workshop;

/// <summary>Three orders, the trip to the market and back, and on to the next customer's kitchen.</summary>
public sealed class StoryGoal : Goal
{
    public override string Name => "story";

    public override void Play(Bot bot)
    {
        bot.PlayUntil(() => bot.Count("scene Go_to_Beach") > 0);
        var kitchens = bot.Count("scene Kitchen");
        bot.PlayUntil(() => bot.Count("scene Kitchen") > kitchens);
    }
}
