namespace Engine;

/// <summary>
/// Builds a scene or a template beneath the root that it is given. Nothing in it runs until it is done.
/// </summary>
public delegate void Layout(SceneObject root);

/// <summary>Everything that the engine needs to know about a game.</summary>
public sealed record GameDefinition
{
    public string Title { get; init; } = "";

    public string PackageId { get; init; } = "";

    public string Version { get; init; } = "1.0.0";

    /// <summary>The scenes by name. A run begins in the first.</summary>
    public required IReadOnlyList<(string Name, Layout Layout)> Scenes { get; init; }

    /// <summary>The templates that <see cref="Template.Find"/> knows, by path.</summary>
    public IReadOnlyList<(string Path, Layout Layout)> Templates { get; init; } = [];

    /// <summary>Runs before any hook, and may refuse the run with a <see cref="StartupException"/>.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Start-up hooks. One that throws is logged, and the others still run.</summary>
    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];

    /// <summary>Hooks that run once the first scene is created and enabled, before its first frame.</summary>
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];
}
