/*
 * Reads a bundle's sound clips in batches, one batch a frame, so that a large bundle does not
 * stall a single frame. Load starts the coroutine, Open gathers the clips, and Completed hands the
 * finished list to the caller's callback.
 */
namespace Velt.AssetBundles;

public sealed partial class LocalizationBundles
{
    /// <summary>Opens a bundle's clips, some in each frame. A transition waits for it.</summary>
    private sealed class LoadAudioAsync : IOperation
    {
        private const int ClipsPerFrame = 40;

        private readonly List<SoundClip> clips = [];

        public event Action? Completed;

        public float Progress { get; private set; }

        public bool IsDone { get; private set; }

        public static void Load(Bundle bundle, Action<List<SoundClip>> loaded)
        {
            var operation = new LoadAudioAsync();
            // The callback is attached before the coroutine starts, so completion cannot come too
            // early for it.
            operation.OnComplete(done => loaded(done.clips)).LoadForNextScene();
            CoroutineHandler.Start(operation.Open(bundle));
        }

        private IEnumerator Open(Bundle bundle)
        {
            var names = bundle.SoundNames.ToArray();
            foreach (var batch in names.Chunk(ClipsPerFrame))
            {
                yield return null;
                clips.AddRange(batch.Select(bundle.Find<SoundClip>).OfType<SoundClip>());
                // With 100 names the batches of 40, 40 and 20 give 0.4, 0.8 and 1.
                Progress += (float)batch.Length / names.Length;
            }

            (Progress, IsDone) = (1, true);
            Completed?.Invoke();
        }
    }
}
