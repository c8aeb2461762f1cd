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

    /// <summary>
    /// Writes every drawn section into the mesh's arrays in place: a quad of four vertices and six indices for each
    /// place in the ring, the places not drawn left as empty triangles, so a frame that lays marks makes no garbage.
    /// </summary>
    private void Rebuild(Mesh target)
    {
        if (target.VertexCount != maxMarks * 4)
            Allocate(target);
        var (vertices, normals, tangents, colors) = (target.Vertices, target.Normals, target.Tangents, target.Colors);
        var triangles = target.GetTriangles(0);
        var (min, max, any) = (Vector3.Zero, Vector3.Zero, false);
        var count = Math.Min(numMarks, maxMarks);
        for (var i = 0; i < maxMarks; i++)
        {
            var (v, t) = (i * 4, i * 6);
            var s = skidmarks[i];
            if (i >= count || s.lastIndex == -1 || s.lastIndex <= numMarks - maxMarks)
            {
                triangles.AsSpan(t, 6).Fill(v);
                continue;
            }
            var prev = skidmarks[s.lastIndex % maxMarks];
            (vertices[v], vertices[v + 1], vertices[v + 2], vertices[v + 3]) = (prev.posl, prev.posr, s.posl, s.posr);
            (normals[v], normals[v + 1], normals[v + 2], normals[v + 3]) = (
                prev.normal,
                prev.normal,
                s.normal,
                s.normal
            );
            (tangents[v], tangents[v + 1]) = (prev.tangent, prev.tangent);
            (tangents[v + 2], tangents[v + 3]) = (s.tangent, s.tangent);
            var a = new Color(0f, 0f, 0f, prev.intensity);
            var b = new Color(0f, 0f, 0f, s.intensity);
            (colors[v], colors[v + 1], colors[v + 2], colors[v + 3]) = (a, a, b, b);
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (v, v + 2, v + 1);
            (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (v + 2, v + 3, v + 1);
            for (var k = v; k < v + 4; k++)
            {
                (min, max) = any
                    ? (Vector3.Min(min, vertices[k]), Vector3.Max(max, vertices[k]))
                    : (vertices[k], vertices[k]);
                any = true;
            }
        }
        target.Bounds = any ? Bounds.MinMax(min, max) : default;
        target.Touch();
    }

    /// <summary>The mesh's arrays, made once at the ring's size; each quad's texture corners never change.</summary>
    private void Allocate(Mesh target)
    {
        target.Clear();
        var n = maxMarks * 4;
        target.Vertices = new Vector3[n];
        target.Normals = new Vector3[n];
        target.Tangents = new Vector4[n];
        target.Colors = new Color[n];
        var uvs = new Vector2[n];
        for (var v = 0; v < n; v += 4)
            (uvs[v], uvs[v + 1], uvs[v + 2], uvs[v + 3]) = (new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f));
        target.Uv = uvs;
        target.SetTriangles(new int[maxMarks * 6]);
    }
}
