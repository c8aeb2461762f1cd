using System.Numerics;

namespace Rampline.Engine.Graphics;

/// <summary>A view's sun shadow map: the light's view-projection over a sphere near the camera, texel-snapped.</summary>
public readonly record struct ShadowSetup(
    bool Enabled,
    Matrix4x4 LightViewProjection,
    Frustum Volume,
    float Distance,
    int MapSize,
    Vector3 Center,
    float Radius
);
