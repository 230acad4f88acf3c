namespace Tests.Damage;

public sealed class WrongPreferenceTests
{
    private static readonly Lazy<HashSet<string>> UsualKeys = new(() =>
    {
        using var folder = new ScratchFolder();
        Visit.SetPreferences(folder.Path, ["typesadsavailable"], 7);
        return Visit.Play(folder.Path, Setup.Phone, everywhere: true);
    });

    /// <summary>Each is of the wrong type for some keys, and out of range or unreadable for the others.</summary>
    public static MatrixTheoryData<Setup, object> Values => new(
        [Setup.Desktop, Setup.Phone],
        [-1, int.MaxValue, float.NaN, -1f, float.MaxValue, "\0<b>{0}\uFFFD../", "9223372036854775807"]);

    [Theory]
    [MemberData(nameof(Values))]
    public void The_game_can_be_played_with_a_wrong_value_under_every_key(Setup setup, object value)
    {
        HashSet<string> keys = [.. UsualKeys.Value];
        Assert.All(["TermBtnTap", "MainManifestLastTime", "RateMeModule:closed"], key => Assert.Contains(key, keys));

        // A wrong value can lead the game to a key that it does not usually ask for.
        for (var known = 0; known < keys.Count;)
        {
            known = keys.Count;
            using var folder = new ScratchFolder();
            Visit.SetPreferences(folder.Path, keys, value);

            // Beyond the menu the game keeps only flags, which are whole numbers.
            keys.UnionWith(Visit.Play(folder.Path, setup, everywhere: value is -1 && setup == Setup.Phone));
        }
    }
}
