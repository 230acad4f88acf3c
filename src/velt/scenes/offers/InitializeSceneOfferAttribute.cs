namespace Velt.SceneManagement;

/// <summary>Marks an offer that the loader creates and registers by itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;
