namespace Rampline.Engine.Graphics;

/// <summary>Whether particles stay where they were emitted (world) or move with their emitter (local).</summary>
public enum SimulationSpace
{
    World,
    Local,
}
