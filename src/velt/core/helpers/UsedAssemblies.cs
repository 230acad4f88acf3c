using System.Reflection;
using System.Runtime.Loader;

namespace Velt;

/// <summary>Finds the types of the program's modules by name, and answers with nothing where it cannot.</summary>
public static class UsedAssemblies
{
    public static Type[] TryGetTypes(string assembly_name) => Ask(assembly_name, module => module.GetTypes()) ?? [];

    public static Type? TryGetType(string assembly_name, string type_name) =>
        Ask(assembly_name, module => module.GetType(type_name));

    /// <summary>The framework, and every loaded module that is built on it.</summary>
    public static Assembly[] Own()
    {
        var framework = typeof(UsedAssemblies).Assembly;
        var name = framework.GetName().Name;
        return
        [
            .. AssemblyLoadContext.GetLoadContext(framework)!.Assemblies
                .Where(module => module == framework
                    || module.GetReferencedAssemblies().Any(used => used.Name == name)),
        ];
    }

    private static T? Ask<T>(string assembly_name, Func<Assembly, T?> question)
        where T : class
    {
        try
        {
            return question(Assembly.Load(assembly_name));
        }
        catch (SystemException)
        {
            return null;
        }
    }
}
