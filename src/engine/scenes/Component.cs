using Rampline.Engine.Physics;

namespace Rampline.Engine.Scenes;

/// <summary>Behaviour attached to a scene object; the engine calls its virtual steps at fixed points.</summary>
public abstract partial class Component
{
    private bool enabled = true;
    private bool created;
    private bool live;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool IsDestroyed { get; private set; }

    /// <summary>True once its start step has run.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>True between its enable and disable steps: enabled, created and on an active object.</summary>
    public bool IsLive => live;

    /// <summary>Whether the frame and step calls reach it; changing it runs the enable or disable step.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (value)
                Wake();
            else
                Sleep();
        }
    }

    /// <summary>Once, when its object first becomes active, even while the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame after it was first enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every fixed physics step of <see cref="Clock.PhysicsStep"/> scaled seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame step; cameras follow here.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when a created component is removed, its scene unloads or the game quits.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Removes this component (not its object) at the end of the frame.</summary>
    public static void Destroy(Component? c)
    {
        if (c is not null && !c.IsDestroyed)
            Runtime.QueueDestroy(c);
    }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => Object.GetComponentInParent<T>();

    public override string ToString() => $"{GetType().Name} on {(Object is null ? "nothing" : Object.Path)}";

    internal void Attach(SceneObject owner) => Object = owner;

    /// <summary>Runs one of the engine's calls; the runtime guards it against exceptions.</summary>
    internal void RunStep(Step step)
    {
        switch (step)
        {
            case Step.Create:
                OnCreate();
                break;
            case Step.Enable:
                OnEnable();
                break;
            case Step.Start:
                OnStart();
                break;
            case Step.PhysicsStep:
                OnPhysicsStep();
                break;
            case Step.Frame:
                OnFrame();
                break;
            case Step.LateFrame:
                OnLateFrame();
                break;
            case Step.Disable:
                OnDisable();
                break;
            case Step.Destroy:
                OnDestroy();
                break;
        }
    }

    internal void RaiseContactBegin(Contact contact) => OnContactBegin(contact);

    internal void RaiseContactEnd(Contact contact) => OnContactEnd(contact);

    internal void RaiseTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void RaiseTriggerExit(Collider other) => OnTriggerExit(other);

    internal void ResetForCopy(SceneObject owner)
    {
        Object = owner;
        created = live = IsStarted = IsDestroyed = false;
    }

    internal void Wake()
    {
        if (IsDestroyed)
            return;
        if (!created)
        {
            created = true;
            Runtime.Register(this);
            Runtime.Call(this, Step.Create);
        }
        if (enabled && !live && !IsDestroyed && Object.ActiveInHierarchy)
        {
            live = true;
            Runtime.Call(this, Step.Enable);
            if (!IsStarted && live)
                Runtime.QueueStart(this);
        }
    }

    internal void Sleep()
    {
        if (!live)
            return;
        live = false;
        Runtime.Call(this, Step.Disable);
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;
        Sleep();
        if (created)
            Runtime.Call(this, Step.Destroy);
        IsDestroyed = true;
        Runtime.StopRoutinesOf(this);
    }

    internal void MarkStarted() => IsStarted = true;

    internal void DestroyNow()
    {
        Dispose();
        Object.RemoveComponent(this);
    }
}
