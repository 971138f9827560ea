namespace Strelvora.Engine;

/// <summary>
/// Behaviour or data on a scene object. Frame callbacks run by <see cref="RunOrderAttribute"/>, then in the order in which
/// the components were created. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : Entity
{
    bool enabled = true;
    bool created;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. A disabled component is still created, and its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal long Order { get; private set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>The scheduler's lists that hold this component.</summary>
    internal Callbacks Listed { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs the steps up to their first wait at once. The routine ends early if the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    public sealed override void DestroyNow()
    {
        Retire();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, the first time that the object is active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or update, when everything that arrived with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Once a frame, after the interface has had the pointers and before the physics steps.</summary>
    protected virtual void OnInput() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates, routines and tweens; where inverse kinematics pose limbs.</summary>
    protected virtual void OnPose() { }

    /// <summary>Last before drawing; where cameras follow.</summary>
    protected virtual void OnAfterUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object or one of its ancestors got another parent.</summary>
    protected virtual void OnHierarchyChanged() { }

    /// <summary>The window was minimised or lost the focus, or came back.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal static Callbacks OverriddenBy(Type type)
    {
        return Overrides(nameof(OnInput), Callbacks.Input) | Overrides(nameof(OnStep), Callbacks.Step)
            | Overrides(nameof(OnUpdate), Callbacks.Update) | Overrides(nameof(OnPose), Callbacks.Pose)
            | Overrides(nameof(OnAfterUpdate), Callbacks.AfterUpdate);

        Callbacks Overrides(string name, Callbacks flag) =>
            type.GetMethod(name, TreeCopier.InstanceMembers, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? 0 : flag;
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"{this} cannot be added to {owner} as well.");
        Owner = owner;
    }

    /// <summary>A field-for-field copy that has not begun its life.</summary>
    internal Component UnbornCopy()
    {
        var copy = (Component)MemberwiseClone();
        (copy.Owner, copy.created, copy.IsRunning, copy.HadFirstFrame, copy.Listed) = (null!, false, false, false, 0);
        return copy;
    }

    /// <summary>Creates, enables or disables the component to match its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (Owner is null || IsDestroyed) return;
        if (!created && Owner.ActiveInScene)
        {
            created = true;
            Order = Scheduler.NextOrder(this);
            Invoke(Callbacks.Create);
        }
        if (created && !Owner.ActiveInScene) StopRoutines();

        bool shouldRun = enabled && Owner.ActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Scheduler.Enlist(this);
        Invoke(shouldRun ? Callbacks.Enable : Callbacks.Disable);
    }

    internal void Retire()
    {
        if (IsDestroyed) return;
        Enabled = false;
        IsDestroyed = true;
        if (!created) return;
        StopRoutines();
        Invoke(Callbacks.Destroy);
    }

    internal void NotifyHierarchyChanged()
    {
        if (IsRunning) Invoke(Callbacks.HierarchyChanged);
    }

    internal void Invoke(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Input: OnInput(); break;
                case Callbacks.Step: OnStep(); break;
                case Callbacks.Update: OnUpdate(); break;
                case Callbacks.Pose: OnPose(); break;
                case Callbacks.AfterUpdate: OnAfterUpdate(); break;
                case Callbacks.FirstFrame: OnFirstFrame(); break;
                case Callbacks.Create: OnCreate(); break;
                case Callbacks.Enable: OnEnable(); break;
                case Callbacks.Disable: OnDisable(); break;
                case Callbacks.Destroy: OnDestroy(); break;
                case Callbacks.HierarchyChanged: OnHierarchyChanged(); break;
                case Callbacks.AppPause or Callbacks.AppResume: OnAppPause(callback == Callbacks.AppPause); break;
                case Callbacks.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
