using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// One playable map: its name, the landmark a player remembers it by, and the builder that lays its road,
/// scenery, hazards and props under a parent object in the scene being built.
/// </summary>
public sealed record MapDef(string Name, string Landmark, Func<Transform, MapBuild> Build);
