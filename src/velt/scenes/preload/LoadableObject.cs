using Velt.SceneManagement;

namespace Velt;

/// <summary>A load that starts at once, with the next transition, or with a transition to one of its scenes.</summary>
public abstract partial class LoadableObject(string identifier) : ILoadable, IDisposable
{
    private static readonly string[] Units = ["b", "Kb", "Mb", "Gb"];

    private Routine? backgroundLoad;

    /// <summary>Who is waiting for the load.</summary>
    protected enum Mode : byte
    {
        modeNotLoad,
        modeLoadAsync,
        modeLoadForNextScene,
    }

    public string identifier { get; set; } = identifier;

    public bool isDone { get; protected set; }

    public abstract float progress { get; }

    protected Mode loadMode { get; set; }

    /// <summary>The load has been started. One that clears this before it ends does not become done.</summary>
    protected bool loadPrepared { get; set; }

    /// <summary>The size of the download in bytes; 0 until it is known.</summary>
    protected long content_length { get; set; }

    /// <summary>Both counts in the unit that suits the total, such as "1.5/3.25 Mb".</summary>
    public static string BytesToString(long current, long total)
    {
        var exponent = BitOperations.Log2((ulong)Math.Max(total, 1)) / 10;
        var scale = Math.Pow(1024, exponent);
        var unit = Units[exponent < Units.Length ? exponent : 0];
        return FormattableString.Invariant($"{Math.Round(current / scale, 2)}/{Math.Round(total / scale, 2)} {unit}");
    }

    public virtual string? GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)(progress * (double)content_length), content_length);

    /// <summary>Whether the identifier is a secure web address rather than a packaged path.</summary>
    public bool IsValidURL() => Uri.TryCreate(identifier, UriKind.Absolute, out var address)
        && address.Scheme == Uri.UriSchemeHttps
        && address.IsWellFormedOriginalString();

    public LoadableObject LoadForNextScene() => Enqueue(nameof(LoadForNextScene));

    public LoadableObject Preload() => LoadForNextScene();

    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    public LoadableObject LoadAsync()
    {
        if (!isDone && !loadPrepared)
        {
            loadMode = Mode.modeLoadAsync;
            backgroundLoad = CoroutineHandler.Start(GuardedRoutine.WaitsOf(GetDefaultLoader()).GetEnumerator());
        }

        return this;
    }

    /// <summary>In the zero scene it waits for the first transition. Anywhere else it starts at once.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        Enqueue(nameof(LoadOnZeroScene));
        return SceneLoaderBase.GetCurrentSceneName() == SceneLoaderBase.zero_scene ? this : LoadAsync();
    }

    public virtual IEnumerator GetEnumerator()
    {
        loadMode = Mode.modeLoadForNextScene;
        return loadPrepared && backgroundLoad is { IsRunning: true }
            ? WaitUntilDone(backgroundLoad)
            : GetDefaultLoader();
    }

    public virtual void Dispose() => isDone = true;

    protected abstract IEnumerator GetInstruction();

    private IEnumerator GetDefaultLoader()
    {
        isDone = false;
        loadPrepared = true;
        yield return GetInstruction();
        isDone |= loadPrepared;
    }

    private IEnumerator WaitUntilDone(Routine load)
    {
        while (!isDone && load.IsRunning)
        {
            yield return null;
        }
    }

    private LoadableObject Enqueue(string call)
    {
        if (isDone)
        {
            Log.Error($"LoadableObject already loaded, but you try call {call}().");
        }

        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    /// <summary>Any routine as a load. It knows no progress, so it shows a sweep.</summary>
    public sealed class LoadableEnumerator(IEnumerator instruction, string identifier) : LoadableObject(identifier)
    {
        public override float progress => (float)(Clock.Time * 0.3 % 1);

        protected override IEnumerator GetInstruction() => instruction;
    }
}
