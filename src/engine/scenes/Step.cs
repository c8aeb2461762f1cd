namespace Rampline.Engine.Scenes;

/// <summary>The engine's calls into a component, named for dispatch and for log lines.</summary>
internal enum Step
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
}
