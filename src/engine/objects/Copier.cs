/*
 * Gives the components of a copied tree the authored field values of their originals. Pair must
 * first have recorded every original with its copy, because a reference to an entity not yet
 * paired would go on pointing at the original. CarryOverAuthoredValues then sets the fields,
 * passing each value through Counterpart.
 */
using System.Reflection;

namespace Engine;

/// <summary>Carries authored values into a copy, and turns references inside the original towards the copy.</summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Pair each original once: Add throws on a second.
    /// </summary>
    private readonly Dictionary<Entity, Entity> copies = new(ReferenceEqualityComparer.Instance);

    public static IEnumerable<object?> AuthoredValues(Component component) =>
        AuthoredFields(component.GetType()).Select(field => field.GetValue(component));

    public void Pair(Entity original, Entity copy) => copies.Add(original, copy);

    public void CarryOverAuthoredValues()
    {
        // Other entities are paired only so that references to them can be redirected.
        foreach (var (original, copy) in copies.Where(pair => pair.Key is Component))
        {
            foreach (var field in AuthoredFields(original.GetType()))
            {
                field.SetValue(copy, Counterpart(field.GetValue(original)));
            }
        }
    }

    /// <summary>
    /// Reflection leaves out the private fields of base types, so each type is asked for its own,
    /// up to and including Component. For a Collider that yields Area and its other public fields,
    /// then the private enabled flag.
    /// </summary>
    private static FieldInfo[] AuthoredFields(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            FieldsByType[type] = fields =
            [
                .. type.GetFields(OwnFields)
                    .Where(field => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute))),
                .. type == typeof(Component) ? [] : AuthoredFields(type.BaseType!),
            ];
        }

        return fields;
    }

    /// <summary>
    /// Arrays and lists are cloned so that original and copy do not share one. Entities outside the
    /// copied tree, null and other values pass through unchanged.
    /// </summary>
    private object? Counterpart(object? value) => value switch
    {
        Entity entity => copies.GetValueOrDefault(entity, entity),
        Array array => Redirect((Array)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            Redirect((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
        _ => value,
    };

    /// <summary>
    /// Writes in place, so it must be given a fresh clone; nested lists are cloned through
    /// Counterpart.
    /// </summary>
    private IList Redirect(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Counterpart(items[i]);
        }

        return items;
    }

    // Only a method of an object in the tree can follow the copy. A lambda keeps whatever it captured.
    private Delegate Rebind(Delegate handler) =>
        handler.Target is Entity target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
            : handler;
}
