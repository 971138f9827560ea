/*
 * Reads the static fields of the game's assembly once, when this class is initialised, and keeps
 * for each an action that puts it back; Restore runs them all. The first call must come before the
 * game changes its statics, since whatever is found then counts as the initial state.
 */
using System.Collections;
using System.Reflection;

namespace Strelvora.Harness;

/// <summary>The game keeps state in statics that outlive a scene. This puts all of them back as a new process has them.</summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Action[] restorers =
    [
        .. typeof(Tags).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .Select(Remember),
    ];

    public static void Restore()
    {
        foreach (Action restore in restorers) restore();
    }

    static Action Remember(FieldInfo field)
    {
        object? value = field.GetValue(null);
        Action? restoreContent = RememberContent(value);
        return () =>
        {
            // A readonly field still holds the same object, so only its content is put back.
            if (!field.IsInitOnly) field.SetValue(null, value);
            restoreContent?.Invoke();
        };
    }

    static Action? RememberContent(object? value)
    {
        if (value is Array array)
        {
            var original = (Array)array.Clone();
            return () => Array.Copy(original, array, array.Length);
        }
        // A collection found empty is cleared in place; one found with items yields null here, so
        // only the reference to it is restored.
        bool startsEmpty = value is IEnumerable items and not string && !items.GetEnumerator().MoveNext();
        return startsEmpty && value!.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear ? () =>
            clear.Invoke(value, null) : null;
    }
}
