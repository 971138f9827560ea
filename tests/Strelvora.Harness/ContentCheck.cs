using System.Reflection;

namespace Strelvora.Harness;

/// <summary>Finds what a builder has forgotten in a tree of objects.</summary>
public static class ContentCheck
{
    const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    static readonly NullabilityInfoContext nullability = new();
    static readonly FieldInfo clickActions = typeof(Button).GetField(nameof(Button.Clicked), Hidden)!;

    /// <summary>One line for each required field that is unset, button that does nothing, and term that has no text.</summary>
    public static IEnumerable<string> FaultsIn(SceneObject root) =>
        root.GetAllBelow<Component>(includeInactive: true).SelectMany(FaultsOf);

    static IEnumerable<string> FaultsOf(Component component)
    {
        foreach (string field in UnsetFields(component)) yield return $"{component}: {field} is not set";
        if (component is Button button && !IsBound(button)) yield return $"{component} does nothing";
        if (component is Label { Term: { Length: > 0 } term } && !Localization.Has(term))
            yield return $"{component}: no text for \"{term}\"";
    }

    static IEnumerable<string> UnsetFields(object holder) =>
        from field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where !field.FieldType.IsValueType
        where IsMissing(field.GetValue(holder), nullability.Create(field))
        select field.Name;

    static bool IsMissing(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        object?[] items when declared.ElementType is { } element => items.Any(item => IsMissing(item, element)),
        _ => false,
    };

    /// <summary>By an action, or by a component beside it that handles the pointer and is more than its sound.</summary>
    static bool IsBound(Button button) =>
        clickActions.GetValue(button) is not null || !button.Interactable
        || button.Owner.Components.Any(other => other is IPointerHandler and not (Button or PlaySoundUI or buttondragblock));
}
