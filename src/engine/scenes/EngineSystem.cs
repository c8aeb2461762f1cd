namespace Rampline.Engine.Scenes;

/// <summary>An engine service stepped by the runtime alongside the components: physics, audio, animation.</summary>
public abstract class EngineSystem
{
    /// <summary>Lower runs first within each phase.</summary>
    public virtual int Order => 0;

    public virtual void OnRuntimeStart() { }

    /// <summary>Once a frame, after pending starts and before physics and the components' frame step; the
    /// interface hit-tests and dispatches pointer events here, so the world reads this frame's answer.</summary>
    public virtual void BeginFrame() { }

    /// <summary>After the components' physics step, once per fixed step.</summary>
    public virtual void PhysicsStep() { }

    /// <summary>After the components' frame step.</summary>
    public virtual void Frame() { }

    /// <summary>After the components' late frame step.</summary>
    public virtual void LateFrame() { }

    /// <summary>When a scene's objects have been destroyed.</summary>
    public virtual void SceneUnloaded(Scene scene) { }
}
