/*
 * Reflects over the assembly's types once, then finds concrete subclasses and marked static
 * methods in them and invokes such methods.
 */
using System.Reflection;

namespace Zorv.Server;

/// <summary>Finds what the features declare, so that no list of them has to be kept.</summary>
static class Discovery
{
    const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Sorted by ordinal name, so that types are found in the same order on each run.
    /// </summary>
    static readonly Type[] Types = [.. typeof(Discovery).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)];

    public static IEnumerable<Type> Subclasses<T>() => Types.Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);

    /// <summary>
    /// A method with two marks comes twice, once with each. The query is lazy, so an instance
    /// method throws only when enumeration reaches it.
    /// </summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> MethodsMarked<T>() where T : Attribute =>
        from type in Types
        from method in type.GetMethods(Declared)
        from mark in method.GetCustomAttributes<T>(inherit: false)
        select (method.IsStatic ? method : throw new InvalidOperationException($"{type.Name}.{method.Name} must be static."), mark);

    /// <summary>
    /// Without DoNotWrapExceptions a thrown Refusal would arrive inside a
    /// TargetInvocationException, and a catch by its type would miss it.
    /// </summary>
    public static object? Call(this MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
