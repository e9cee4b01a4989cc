using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

// [Serializable] and [NonSerialized] are read here only as markers of what a copy takes; nothing is serialized.
#pragma warning disable SYSLIB0050

namespace Longshot.Engine.Core;

/// <summary>
/// Copies a component's fields for <see cref="EngineObject.Instantiate{T}(T)"/>. Rules per value:
/// objects and components are re-pointed to their copies when they belong to the copied tree (else kept);
/// arrays and <see cref="List{T}"/> are new containers whose elements follow the same rules; classes marked
/// [Serializable] are copied the same way; delegates aimed at a copied component are re-aimed at its copy;
/// anything else (strings, dictionaries, shared data) is shared. Fields marked [NonSerialized] keep what the
/// copy's constructor gave them. The engine's own bookkeeping in the base classes is never copied.
/// </summary>
internal static class FieldCopier
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();

    public static void CopyComponent(Component source, Component target, Dictionary<object, object> map)
    {
        if (source is Behaviour sb && target is Behaviour tb) tb.EnabledFlag = sb.EnabledFlag;
        foreach (var field in PlanFor(source.GetType()))
            field.SetValue(target, CopyValue(field.GetValue(source), map));
    }

    private static FieldInfo[] PlanFor(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var k = t; k is not null && !IsEngineBase(k); k = k.BaseType)
        {
            foreach (var f in k.GetFields(Flags))
            {
                if ((f.Attributes & FieldAttributes.NotSerialized) != 0 || f.IsLiteral || f.IsStatic) continue;
                fields.Add(f);
            }
        }
        return fields.ToArray();
    });

    private static bool IsEngineBase(Type t) =>
        t == typeof(object) || t == typeof(EngineObject) || t == typeof(Component) || t == typeof(Behaviour)
        || t == typeof(Transform);

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case EngineObject eo:
                return map.TryGetValue(eo, out var copy) ? copy : eo;
            case Delegate d:
                return Reaim(d, map);
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum) return value;
        if (type.IsValueType) return value;
        if (map.TryGetValue(value, out var seen)) return seen;
        if (value is Array array)
        {
            var elementType = type.GetElementType()!;
            var result = Array.CreateInstance(elementType, array.Length);
            map[value] = result;
            if (elementType.IsPrimitive || elementType.IsEnum || elementType == typeof(string)
                || (elementType.IsValueType && !ContainsReferences(elementType)))
                Array.Copy(array, result, array.Length);
            else
                for (var i = 0; i < array.Length; i++) result.SetValue(CopyValue(array.GetValue(i), map), i);
            return result;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            var result = (IList)Activator.CreateInstance(type, source.Count)!;
            map[value] = result;
            foreach (var item in source) result.Add(CopyValue(item, map));
            return result;
        }
        if ((type.Attributes & TypeAttributes.Serializable) != 0 && !type.IsArray && IsPlainData(type))
        {
            var result = RuntimeHelpers.GetUninitializedObject(type);
            map[value] = result;
            for (var k = type; k is not null && k != typeof(object); k = k.BaseType)
                foreach (var f in k.GetFields(Flags))
                    if (!f.IsStatic && !f.IsLiteral) f.SetValue(result, CopyValue(f.GetValue(value), map));
            return result;
        }
        return value;
    }

    /// <summary>A [Serializable] class of the game's own (not a framework collection or type).</summary>
    private static bool IsPlainData(Type type)
    {
        var ns = type.Namespace ?? string.Empty;
        return !ns.StartsWith("System", StringComparison.Ordinal) && !ns.StartsWith("Microsoft", StringComparison.Ordinal);
    }

    private static bool ContainsReferences(Type valueType) => RuntimeHelpersIsReferenceOrContainsReferences(valueType);

    private static bool RuntimeHelpersIsReferenceOrContainsReferences(Type t)
    {
        foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var ft = f.FieldType;
            if (!ft.IsValueType) return true;
            if (!ft.IsPrimitive && !ft.IsEnum && ft != t && RuntimeHelpersIsReferenceOrContainsReferences(ft)) return true;
        }
        return false;
    }

    private static Delegate? Reaim(Delegate d, Dictionary<object, object> map)
    {
        var parts = d.GetInvocationList();
        Delegate? result = null;
        foreach (var part in parts)
        {
            var piece = part;
            if (part.Target is EngineObject target && map.TryGetValue(target, out var copy))
            {
                try { piece = Delegate.CreateDelegate(part.GetType(), copy, part.Method); }
                catch (ArgumentException) { piece = part; }
            }
            result = Delegate.Combine(result, piece);
        }
        return result;
    }
}
