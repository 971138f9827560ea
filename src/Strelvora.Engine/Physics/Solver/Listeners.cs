/*
 * Finds the running components of type T that should hear about a collider, and calls them one by
 * one. Tell gathers them anew through Of, which refills one shared list.
 */
namespace Strelvora.Engine;

/// <summary>The running components of one kind on a collider's object and on its body's.</summary>
sealed class Listeners<T> where T : class
{
    readonly List<Component> found = [];

    /// <summary>The result holds until the next call.</summary>
    public List<Component> Of(Collider collider)
    {
        found.Clear();
        Collect(collider.Owner);
        // Skipped if the collider sits on the body's own object, or its listeners would be told
        // twice.
        if (collider.BodyOrOwnObject != collider.Owner) Collect(collider.BodyOrOwnObject);
        return found;
    }

    public void Tell<TNews>(Collider collider, TNews news, Action<T, TNews> callback) where TNews : allows ref struct
    {
        foreach (Component listener in Of(collider))
        {
            try
            {
                // Asked again, since an earlier callback may have stopped this listener. An
                // exception is logged and the others are still told.
                if (listener.IsRunning && listener is T typed) callback(typed, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    void Collect(SceneObject holder)
    {
        for (int i = 0; i < holder.Components.Count; i++)
            if (holder.Components[i] is T and Component { IsRunning: true } listener) found.Add(listener);
    }
}
