using Enums;
using Buffer = Keepers.Buffer;

namespace Workshop;

/// <summary>
/// Three orders, the trip to the market and back, and on to the next customer's kitchen. It fails when the way there
/// has left anything out; a story that begins further on owes only what lies ahead of it.
/// </summary>
public sealed class StoryGoal : Goal
{
    private const int Orders = 3;

    public override string Name => "story";

    public override void Play(Bot bot)
    {
        bot.PlayUntil(() => Stage.Active.Name == "MainRemake" && Buffer.state == MainSceneState.ComeBack);
        var kitchens = bot.Count("scene Kitchen");
        var (means, otherMeans) = bot.Seed % 2 == 0 ? ("paid coins", "paid card") : ("paid card", "paid coins");
        if (bot.Count("scene MainMenu") > 0)
        {
            Expect(bot, Orders, "scene Kitchen", "scene CashRegister");
            Expect(bot, 1, "scene Go_to_shop", "scene Bazar", "scene Go_to_Beach");
        }

        Expect(bot, kitchens, "cooked");
        Expect(bot, bot.Count("scene CashRegister"), "paid checkout");
        Expect(bot, bot.Count("scene Bazar"), "list complete", means);
        Expect(bot, 0, otherMeans);
        ExpectIn(bot, "Go_to_shop", "repair");
        ExpectIn(bot, "Bazar", "prank thrown out");

        // Only the homecoming's last line opens the stall again.
        bot.PlayUntil(() => Buffer.state == MainSceneState.Start);
        bot.PlayUntil(() => bot.Count("scene Kitchen") > kitchens);
    }

    private static void Expect(Bot bot, int times, params string[] achievements)
    {
        if (Array.Find(achievements, each => bot.Count(each) != times) is { } odd)
        {
            throw new BotFailure($"The story had \"{odd}\" {bot.Count(odd)} times instead of {times}.");
        }
    }

    private static void ExpectIn(Bot bot, string scene, string achievement)
    {
        if (bot.Count("scene " + scene) > 0 && bot.Count(achievement) == 0)
        {
            throw new BotFailure($"The story went through {scene} without \"{achievement}\".");
        }
    }
}
