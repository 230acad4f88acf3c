namespace Tests.Desktop;

public sealed class KilledProgramTests
{
    [Fact]
    public void Killing_the_program_while_it_saves_loses_nothing_that_was_saved_before()
    {
        using var folder = new ScratchFolder();
        var keepsake = new string('x', 100_000);
        Fresh.Run(() =>
        {
            Preferences.Open(folder.Path);
            Preferences.Set("keepsake", keepsake);
            Preferences.Save();
        });

        // The program does nothing but save, and where in a save the blow falls is up to the scheduler.
        for (var round = 0; round < 20; round++)
        {
            var game = GameProcess.StartWith(
                nameof(StartupHook.SaveWithoutEnd), folder.Path, "--network none", ("SDL_VIDEO_DRIVER", "dummy"));
            using (game)
            {
                game.WaitUntil(() => game.Output.Length > 2, "some saves");
            }

            var saved = int.Parse(game.Output[^1]);
            Fresh.Run(() =>
            {
                // Not even the previous copy may be needed.
                Log.Written += entry => Assert.Fail(entry.Text);
                Preferences.Open(folder.Path);
                Assert.InRange(Preferences.GetInt("count"), saved, saved + 1);
                Assert.Equal(keepsake, Preferences.GetString("keepsake"));
            });
        }
    }
}
