/*
 * Runs a delegate inside a collectible load context that loads its own copies of Velt and the
 * Pombo assemblies. Enter makes the context, has Twin rebuild the delegate together with the
 * objects that it reaches, calls the result and unloads the context. The TwinOf methods translate
 * types and methods, and Twin translates values, calling itself for fields and array items.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Workshop;

/// <summary>
/// Runs code against newly loaded copies of our assemblies, in which every static is as at the start of a process.
/// The code sees copies of the variables that it captures; objects of the standard library, such as lists, are shared.
/// </summary>
public sealed class Fresh : AssemblyLoadContext
{
    /// <summary>
    /// Reflection does not return the private fields of a base type from a derived one, so each
    /// level is asked for its own.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, since two equal records must still become two twins.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    private Fresh()
        : base(isCollectible: true) { }

    public static void Run(Action code) => Enter(code, twin => twin());

    /// <summary>The result must be of a type of the standard library.</summary>
    public static T Run<T>(Func<T> code)
    {
        T result = default!;
        Enter(code, twin => result = twin());
        return result;
    }

    /// <summary>
    /// Null leaves the assembly to the default context, which is why library types are the same on
    /// both sides.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) =>
        name.Name is { } text && (text == "Velt" || text.StartsWith("Pombo.", StringComparison.Ordinal));

    private static void Enter<T>(T code, Action<T> call)
        where T : Delegate
    {
        var context = new Fresh();
        try
        {
            call((T)context.Twin(code)!);
        }
        finally
        {
            // Unloading completes only once nothing refers to the context's objects, so the map
            // lets go of them first.
            context.twins.Clear();
            context.Unload();
        }
    }

    /// <summary>
    /// Takes a type apart and translates its pieces: for a List of Monkey arrays, List stays as it
    /// is while Monkey is replaced.
    /// </summary>
    private Type TwinOf(Type type) =>
        type.IsArray ? TwinOf(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType
            ? TwinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)])
        : IsOurs(type.Assembly.GetName()) ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!
        : type;

    private object? Twin(object? value)
    {
        if (value is null || twins.ContainsKey(value))
        {
            return value is null ? null : twins[value];
        }

        var type = TwinOf(value.GetType());
        // Delegates must come first: an Action has the same type on both sides and would pass
        // unchanged, although its target may need a twin.
        return value switch
        {
            Delegate code => Delegate.CreateDelegate(type, Twin(code.Target), TwinOf(code.Method)),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array items => TwinArray(items, type),
            _ => TwinObject(value, type),
        };
    }

    /// <summary>
    /// Both copies come from the same assembly, so equal metadata tokens mean the same method, even
    /// among overloads.
    /// </summary>
    private MethodInfo TwinOf(MethodInfo method) => TwinOf(method.DeclaringType!)
        .GetMethods(OwnFields | BindingFlags.Static).Single(twin => twin.MetadataToken == method.MetadataToken);

    private Array TwinArray(Array items, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            twin.SetValue(Twin(items.GetValue(i)), i);
        }

        return twin;
    }

    private object TwinObject(object value, Type type)
    {
        // The twin is recorded before its fields are filled, so that a cycle leading back to this
        // object finds it instead of recursing forever. No constructor runs; the state comes from
        // the fields alone.
        var twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        // Both types climb their base types in step, so each field is set on the level that
        // declares it.
        for (Type? from = value.GetType(), to = type; from is not null; from = from.BaseType, to = to!.BaseType)
        {
            foreach (var field in from.GetFields(OwnFields))
            {
                to!.GetField(field.Name, OwnFields)!.SetValue(twin, Twin(field.GetValue(value)));
            }
        }

        return twin;
    }
}
