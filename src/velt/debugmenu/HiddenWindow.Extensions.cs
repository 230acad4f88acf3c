using System.Reflection;
using Velt.Utility;

namespace Velt;

public sealed partial class HiddenInformation
{
    public sealed partial class HiddenWindow
    {
        private List<Extension> extensions = [];

        /// <summary>Collects the pages of all our own modules, highest priority first.</summary>
        public IReadOnlyList<Extension> FindExtensions() => extensions =
        [
            .. UsedAssemblies.Own()
                .SelectMany(module => ReadOrSkip(module.GetTypes))
                .Where(type => type is { IsPublic: true, IsClass: true })
                .SelectMany(type => ReadOrSkip(() => PagesOf(type)))
                .OrderByDescending(page => page.priority),
        ];

        /// <summary>Runs the pages of one kind, and returns how many of them did not fail.</summary>
        public int AttachExtensions(HiddenMenuExtension type, params object[] args) =>
            OfKind(type).Count(page => page.TryRun(args, out _));

        private static Extension[] PagesOf(Type type) =>
        [
            .. from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
               from mark in method.GetCustomAttributes<HiddenMenuExtensionAttribute>()
               select new Extension(mark.type, mark.priority, method),
        ];

        private static T[] ReadOrSkip<T>(Func<T[]> read)
        {
            T[] found = [];
            Utils.Guard(() => found = read(), "Hidden menu");
            return found;
        }

        private IEnumerable<Extension> OfKind(HiddenMenuExtension type) => extensions.Where(page => page.type == type);

        /// <summary>One page of the menu.</summary>
        public sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method)
        {
            internal bool TryRun(object[] args, out object? result)
            {
                try
                {
                    result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, args, null);
                    return true;
                }
                catch (Exception exception)
                {
                    LogAttachFailed(exception);
                    result = null;
                    return false;
                }
            }

            private void LogAttachFailed(Exception failure) => Log.Exception(new InvalidOperationException(
                $"Hidden menu attach {type} extension failed. Target: {method.DeclaringType?.FullName}.{method.Name}",
                failure));
        }
    }
}
