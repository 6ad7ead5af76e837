/*
 * Copies objects by reflection into another load context, so that a delegate made in one can run
 * in the other. Carry finds the matching type and makes an empty twin, and Fill copies the fields,
 * calling Carry again for each value. Both share the map of twins, which CarryBack reads in
 * reverse, so it has to be called on the same instance after Carry.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Corvale.Playtest;

/// <summary>Rebuilds objects out of another load context's twins of their types. Objects of shared types pass as they are.</summary>
internal sealed class Transplant(AssemblyLoadContext destination)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null)
            return null;
        if (_twins.TryGetValue(value, out var known))
            return known;

        var type = Twin(value.GetType());
        if (value is Delegate callback)
            return Delegate.Combine([.. callback.GetInvocationList().Select(part => Rebind(part, type))]);
        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);

        var twin = value is Array array
            ? Array.CreateInstanceFromArrayType(type, array.Length)
            : RuntimeHelpers.GetUninitializedObject(type);
        // The twin is recorded before it is filled, so that objects which refer to each other in a
        // circle do not recurse without end.
        Fill(value, _twins[value] = twin);
        return twin;
    }

    /// <summary>Writes what has become of the twins into the objects they were made from.</summary>
    public void CarryBack(AssemblyLoadContext origin)
    {
        var back = new Transplant(origin);
        // All pairs are entered before the first is filled, so references between twins lead back
        // to the existing originals, not to new copies.
        foreach (var (original, twin) in _twins)
            back._twins[twin] = original;
        foreach (var (original, twin) in _twins)
            back.Fill(twin, original);
    }

    private void Fill(object source, object target)
    {
        if (source is Array items && target is Array slots)
            for (var i = 0; i < items.Length; i++)
                slots.SetValue(Carry(items.GetValue(i)), i);
        else
            foreach (var (from, to) in Fields(source.GetType()).Zip(Fields(target.GetType())))
                to.SetValue(target, Carry(from.GetValue(source)));
    }

    private Delegate Rebind(Delegate callback, Type type)
    {
        if (callback.Method.DeclaringType is not { } owner)
            return callback;

        // The token picks out one method, where a name could match several overloads.
        var method = Twin(owner)
            .GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. callback.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(type, Carry(callback.Target));
    }

    private Type Twin(Type type)
    {
        if (type.IsSZArray && type.GetElementType() is { } element)
            return Twin(element).MakeArrayType();
        // A List of a copied type is itself defined in a shared assembly, so its arguments have to
        // be translated separately.
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);

        var assembly = type.Assembly.GetName();
        return Sandbox.IsCopied(assembly)
            ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    /// <summary>
    /// GetFields omits private fields of base types and promises no order, so each level is read
    /// and sorted by token for Zip to pair equal fields.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));
}
