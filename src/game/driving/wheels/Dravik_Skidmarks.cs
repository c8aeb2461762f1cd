using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Wheels;

/// <summary>
/// Every skid mark of a scene in one mesh: a ring of sections that wheels add to, rebuilt at the end of a frame in
/// which a section was added. Indices are running counts; a section's place in the ring is its index mod the size.
/// </summary>
public sealed class Dravik_Skidmarks : Component
{
    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;
    public float minDistance = 0.05f;
    public int numMarks;
    public SkidmarkSection[] skidmarks = [];
    public bool updated;
    public Mesh? mesh;

    protected override void OnCreate()
    {
        skidmarks = new SkidmarkSection[maxMarks];
        for (var i = 0; i < maxMarks; i++)
            skidmarks[i].lastIndex = -1;
        if (mesh is null)
        {
            mesh = new Mesh("skidmarks") { IsDynamic = true };
            var renderer = GetComponent<MeshRenderer>() ?? Object.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.CastShadows = false;
            if (renderer.Material == Material.Default)
                renderer.Material = new Material("skidmarks")
                {
                    BaseColor = new Color(0.05f, 0.05f, 0.05f, 0.8f),
                    Blend = BlendMode.Alpha,
                    DoubleSided = true,
                    Smoothness = 0f,
                };
        }
    }

    protected override void OnStart() => Transform.Position = Vector3.Zero;

    /// <summary>Adds a section continuing <paramref name="last"/>; returns its running index (or last, or −1).</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int last)
    {
        intensity = MathF.Min(intensity, 1f);
        if (intensity < 0f)
            return -1;
        if (last >= 0 && Vector3.DistanceSquared(pos, skidmarks[last % maxMarks].pos) < minDistance)
            return last;
        ref var s = ref skidmarks[numMarks % maxMarks];
        s.pos = pos + normal * groundOffset;
        s.normal = normal;
        s.intensity = intensity;
        s.lastIndex = last;
        if (last != -1)
        {
            ref var prev = ref skidmarks[last % maxMarks];
            var side = Vector3.Normalize(Vector3.Cross(s.pos - prev.pos, normal));
            s.posl = s.pos + side * (markWidth * 0.5f);
            s.posr = s.pos - side * (markWidth * 0.5f);
            s.tangent = new Vector4(side, 1f);
            if (prev.lastIndex == -1)
            {
                prev.tangent = s.tangent;
                prev.posl = prev.pos + side * (markWidth * 0.5f);
                prev.posr = prev.pos - side * (markWidth * 0.5f);
            }
        }
        numMarks++;
        updated = true;
        return numMarks - 1;
    }

    protected override void OnLateFrame()
    {
        if (!updated || mesh is null)
            return;
        updated = false;
        Rebuild(mesh);
    }

    private void Rebuild(Mesh target)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var tangents = new List<Vector4>();
        var colors = new List<Color>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        var count = Math.Min(numMarks, maxMarks);
        for (var i = 0; i < count; i++)
        {
            var s = skidmarks[i];
            if (s.lastIndex == -1 || s.lastIndex <= numMarks - maxMarks)
                continue;
            var prev = skidmarks[s.lastIndex % maxMarks];
            var first = vertices.Count;
            vertices.AddRange([prev.posl, prev.posr, s.posl, s.posr]);
            normals.AddRange([prev.normal, prev.normal, s.normal, s.normal]);
            tangents.AddRange([prev.tangent, prev.tangent, s.tangent, s.tangent]);
            var a = new Color(0f, 0f, 0f, prev.intensity);
            var b = new Color(0f, 0f, 0f, s.intensity);
            colors.AddRange([a, a, b, b]);
            uvs.AddRange([new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)]);
            triangles.AddRange([first, first + 2, first + 1, first + 2, first + 3, first + 1]);
        }
        target.Clear();
        target.Vertices = [.. vertices];
        target.Normals = [.. normals];
        target.Tangents = [.. tangents];
        target.Colors = [.. colors];
        target.Uv = [.. uvs];
        target.SetTriangles([.. triangles]);
        target.RecalculateBounds();
    }
}
