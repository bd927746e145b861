using System.Collections.Concurrent;
using System.Reflection;

namespace Glyphfall.Engine;

/// <summary>The members of a type that carry <see cref="InjectAttribute"/>, those of its base classes first.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> PlansByType = new();

    private InjectionPlan(Type type)
    {
        var inherited = type.BaseType is { } baseType ? For(baseType) : null;
        var fields = type.GetFields(Declared).Where(IsMarked).OrderBy(field => field.MetadataToken);
        var methods = type.GetMethods(Declared).Where(IsMarked).OrderBy(method => method.MetadataToken);

        Fields =
        [
            .. inherited?.Fields ?? [],
            .. fields.Select(field => (field, field.GetCustomAttribute<InjectAttribute>()!.Optional)),
        ];

        // A call of a virtual method reaches its override, so an override that is marked too must not be listed again.
        Methods =
        [
            .. (inherited?.Methods ?? [])
                .Concat(methods.Select(method => (Method: method, method.GetParameters())))
                .DistinctBy(entry => entry.Method.GetBaseDefinition()),
        ];
    }

    public (FieldInfo Field, bool IsOptional)[] Fields { get; }

    public (MethodInfo Method, ParameterInfo[] Parameters)[] Methods { get; }

    public static InjectionPlan For(Type type) => PlansByType.GetOrAdd(type, static type => new InjectionPlan(type));

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
