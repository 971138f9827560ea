using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Strelvora.Engine;

/// <summary>
/// Copies a subtree with its components. References to objects and components inside it are re-pointed, also in arrays,
/// collections, plain classes and bound actions, all of which are copied. Shared with the original are: what lies outside
/// the subtree, assets, and <c>record</c> classes, which are taken to be immutable definitions.
/// </summary>
sealed class TreeCopier
{
    public const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Entries. Emptying a table that has held a whole track would slow every small copy after it.
    const int LargestKept = 1000;

    // Templates may be built on worker threads.
    static readonly ConcurrentDictionary<Type, Plan> plans = [];

    // Kept between copies, because growing its table anew would be half of the garbage that a copy makes.
    static TreeCopier? idle;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        TreeCopier copier = Interlocked.Exchange(ref idle, null) ?? new();
        SceneObject copy = copier.CopyTree(original);
        foreach (Component component in copier.components) copier.RemapFields(component);
        if (copier.copies.Count > LargestKept) return copy;

        copier.copies.Clear();
        copier.components.Clear();
        Volatile.Write(ref idle, copier);
        return copy;
    }

    SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (Component component in original.Components)
        {
            Component twin = copy.Add(component.UnbornCopy());
            copies[component] = twin;
            components.Add(twin);
        }
        foreach (SceneObject child in original.Children) copy.AddChild(CopyTree(child));
        return copy;
    }

    object? Remap(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out object? known)) return known;
        if (value is Entity || PlanOf(value.GetType()).Shared) return value;
        return value switch
        {
            Delegate action => Rebind(action),
            Array array => CopyArray(array),
            IDictionary table => CopyTable(table),
            _ => CopyPlain(value),
        };
    }

    object CopyPlain(object value)
    {
        object copy = copies[value] = ShallowCopy(value);
        RemapFields(copy);
        return copy;
    }

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (array.Rank == 1 && MayReferInside(array.GetType().GetElementType()!))
            for (int i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i)), i);
        return copy;
    }

    // Re-pointed keys hash differently, so a table is filled anew.
    IDictionary CopyTable(IDictionary table)
    {
        var copy = (IDictionary)Activator.CreateInstance(table.GetType())!;
        copies[table] = copy;
        foreach (DictionaryEntry entry in table) copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    Delegate? Rebind(Delegate action) => Delegate.Combine([.. action.GetInvocationList().Select(single =>
        Remap(single.Target) is var target
            && target == single.Target ? single : single.Method.CreateDelegate(single.GetType(), target))]);

    void RemapFields(object copy)
    {
        Plan plan = PlanOf(copy.GetType());
        foreach (FieldInfo field in plan.Remapped) field.SetValue(copy, Remap(field.GetValue(copy)));
        if (plan.NotCopied.Length == 0) return;
        object fresh = Activator.CreateInstance(copy.GetType(), nonPublic: true)!;
        foreach (FieldInfo field in plan.NotCopied) field.SetValue(copy, field.GetValue(fresh));
    }

    static Plan PlanOf(Type type)
    {
        if (plans.TryGetValue(type, out Plan? plan)) return plan;
        if (IsShared(type)) return plans[type] = new(true, [], []);
        ILookup<bool, FieldInfo> fields = FieldsOf(type).ToLookup(field => field.IsDefined(typeof(NotCopiedAttribute)));
        return plans[type] = new(false, [.. fields[false].Where(field => MayReferInside(field.FieldType))], [.. fields[true]]);
    }

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(InstanceMembers | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));

    static bool MayReferInside(Type type) =>
        !IsShared(type) && (!type.IsValueType || FieldsOf(type).Any(field => MayReferInside(field.FieldType)));

    static bool IsShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsAssignableTo(typeof(Asset))
        || type.IsAssignableTo(typeof(MemberInfo)) || type.GetMethod("<Clone>$") is not null;

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object value);

    sealed record Plan(bool Shared, FieldInfo[] Remapped, FieldInfo[] NotCopied);
}
