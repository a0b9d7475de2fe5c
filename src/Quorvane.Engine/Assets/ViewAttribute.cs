using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine.Assets;

/// <summary>Registers a static method that builds a node as the view template behind an asset key.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ViewAttribute(string key) : Attribute
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // What an assembly declares never changes, so runs may share the answer, and a run that asks while a warm-up is
    // looking waits for it rather than looking again.
    static readonly ConcurrentDictionary<Assembly, Lazy<Dictionary<string, MethodInfo>>> Declared = new();

    public string Key => key;

    /// <summary>The key of the first template that a class, or its nearest base with one, declares.</summary>
    public static string? KeyOf(Type? type) =>
        type is null ? null : TemplatesOf(type).Select(it => it.Key).FirstOrDefault() ?? KeyOf(type.BaseType);

    public static IReadOnlyDictionary<string, MethodInfo> TemplatesIn(Assembly assembly) =>
        Declared.GetOrAdd(assembly, static it => new(() => it.GetTypes().SelectMany(TemplatesOf).ToDictionary())).Value;

    static IEnumerable<(string Key, MethodInfo Method)> TemplatesOf(Type type) =>
        from method in type.GetMethods(Statics)
        where method.IsDefined(typeof(ViewAttribute), false)
        select (method.GetCustomAttribute<ViewAttribute>()!.Key, method);
}
