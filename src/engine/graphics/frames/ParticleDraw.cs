using System.Numerics;

namespace Rampline.Engine.Graphics;

/// <summary>A particle system to draw this frame, with its simulation space's matrix and its distance.</summary>
public readonly record struct ParticleDraw(ParticleSystem System, Matrix4x4 World, float Distance);
