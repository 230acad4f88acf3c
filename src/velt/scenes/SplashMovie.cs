namespace Velt.SceneManagement;

/// <summary>The video that plays over everything as the game starts, if the settings name one.</summary>
public static class SplashMovie
{
    private const int AboveEverything = short.MaxValue;

    /// <summary>A start-up hook for before the first scene.</summary>
    public static void Play()
    {
        var path = VeltSettings.settings.splash_video_path;
        if (string.IsNullOrEmpty(path))
        {
            return;
        }

        var movie = new SceneObject("SplashMovie");
        movie.KeepAcrossScenes();
        movie.Add(new Movie { File = Content.PathOf(path), Background = Color.White, Order = AboveEverything });

        // The first transition waits, so that the game does not begin unseen behind the video.
        new LoadableObject.LoadableEnumerator(WaitForEnd(movie), path).LoadForNextScene();
    }

    private static IEnumerator WaitForEnd(SceneObject movie)
    {
        while (movie.Exists())
        {
            yield return null;
        }
    }
}
