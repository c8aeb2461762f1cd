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

    // The mesh's buffers, one quad a section, made once at the ring's full size: rebuilding new lists and arrays
    // every frame a wheel skids made garbage by the tens of kilobytes a frame in a derby.
    private Vector3[] vertices = [],
        normals = [];
    private Vector4[] tangents = [];
    private Color[] colors = [];
    private Vector2[] uvs = [];

    /// <summary>
    /// Writes every joined section as a quad, in ring order from the front of the buffers; the quads left over
    /// collapse onto the first written point, so they draw nothing and leave the bounds alone.
    /// </summary>
    private void Rebuild(Mesh target)
    {
        var fresh = vertices.Length != 4 * maxMarks;
        if (fresh)
            MakeBuffers();
        var quads = 0;
        var count = Math.Min(numMarks, maxMarks);
        for (var i = 0; i < count; i++)
        {
            var s = skidmarks[i];
            if (s.lastIndex == -1 || s.lastIndex <= numMarks - maxMarks)
                continue;
            var prev = skidmarks[s.lastIndex % maxMarks];
            var v = 4 * quads++;
            (vertices[v], vertices[v + 1], vertices[v + 2], vertices[v + 3]) = (prev.posl, prev.posr, s.posl, s.posr);
            (normals[v], normals[v + 1], normals[v + 2], normals[v + 3]) = (
                prev.normal,
                prev.normal,
                s.normal,
                s.normal
            );
            (tangents[v], tangents[v + 1], tangents[v + 2], tangents[v + 3]) = (
                prev.tangent,
                prev.tangent,
                s.tangent,
                s.tangent
            );
            var a = new Color(0f, 0f, 0f, prev.intensity);
            var b = new Color(0f, 0f, 0f, s.intensity);
            (colors[v], colors[v + 1], colors[v + 2], colors[v + 3]) = (a, a, b, b);
        }
        var rest = quads > 0 ? vertices[0] : Vector3.Zero;
        Array.Fill(vertices, rest, 4 * quads, vertices.Length - 4 * quads);
        Array.Fill(colors, default, 4 * quads, colors.Length - 4 * quads);
        target.Vertices = vertices;
        target.Normals = normals;
        target.Tangents = tangents;
        target.Colors = colors;
        if (fresh)
        {
            target.Uv = uvs;
            target.SetTriangles(Triangles(maxMarks));
        }
        target.RecalculateBounds();
    }

    private void MakeBuffers()
    {
        var n = 4 * maxMarks;
        (vertices, normals, tangents, colors, uvs) = (
            new Vector3[n],
            new Vector3[n],
            new Vector4[n],
            new Color[n],
            new Vector2[n]
        );
        for (var v = 0; v < n; v += 4)
            (uvs[v], uvs[v + 1], uvs[v + 2], uvs[v + 3]) = (new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f));
        mesh?.Clear();
    }

    /// <summary>Two triangles a quad, as the sections were always joined.</summary>
    private static int[] Triangles(int quads)
    {
        var triangles = new int[6 * quads];
        for (var q = 0; q < quads; q++)
        {
            var first = 4 * q;
            ReadOnlySpan<int> quad = [first, first + 2, first + 1, first + 2, first + 3, first + 1];
            quad.CopyTo(triangles.AsSpan(6 * q));
        }
        return triangles;
    }
}
