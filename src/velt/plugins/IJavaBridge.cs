namespace Velt;

/// <summary>The way to the Java classes of an Android device.</summary>
public interface IJavaBridge
{
    /// <summary>The activity that the game runs in.</summary>
    object CurrentActivity { get; }

    /// <summary>The class of that full name, or null when there is none.</summary>
    IJavaClass? Open(string className);
}

/// <summary>A Java class that has been opened.</summary>
public interface IJavaClass
{
    /// <summary>Returns the method's result, or null. Throws when no such method takes these arguments.</summary>
    object? CallStatic(string method, params object[] args);
}
