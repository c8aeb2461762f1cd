using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes.Workshop;

public static partial class DistanceRaceScene
{
    /// <summary>Metres the lane's deck stands above the yard.</summary>
    public const float Deck = 0.3f;

    /// <summary>Metres across the lane between its walls, and the length of one road piece.</summary>
    public const float Width = 14f,
        Piece = 20f;

    /// <summary>
    /// The lane: the start pad "StartingLocation", road pieces "Container…" each with its "midlePoint", walls named
    /// as containers too (a car knocks against them), check-point gates, the finish pad "LevelFinish" and, past the
    /// run-off, the barrier "Bounds".
    /// </summary>
    private static void Lane()
    {
        var lane = new SceneObject("Lane");
        var asphalt = WorkshopParts.Paint("lane asphalt", "#3A3F47", 0.25f);
        var start = WorkshopParts.Paint("lane start", "#27D3F5", 0.3f);
        var finish = WorkshopParts.Paint("lane finish", "#F4F7FB", 0.3f);
        var wall = WorkshopParts.Paint("lane wall", "#C9D2DE", 0.4f);
        var run = Length + 80f;
        Pad("StartingLocation", lane, 0f, 20f, start);
        var i = 0;
        for (var z = 20f; z < Length; z += Piece)
            Pad(
                "Container" + (i++).ToString(System.Globalization.CultureInfo.InvariantCulture),
                lane,
                z,
                Piece,
                asphalt
            );
        Pad("LevelFinish", lane, Length, 6f, finish);
        for (var z = Length + 6f; z < run; z += Piece)
            Pad(
                "Container" + (i++).ToString(System.Globalization.CultureInfo.InvariantCulture),
                lane,
                z,
                Piece,
                asphalt
            );
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2f - 0.3f, Width / 2f + 0.3f])
            WorkshopParts.Block(
                "Container Wall",
                lane.Transform,
                Start + new Vector3(x, 0.9f, run / 2f),
                new Vector3(0.6f, 1.8f, run),
                wall
            );
        WorkshopParts.Block(
            "Bounds",
            lane.Transform,
            Start + new Vector3(0f, 1.2f, run + 1f),
            new(Width, 2.4f, 1f),
            wall
        );
        for (var k = 1; k <= 3; k++)
            Gate(lane, k * 100f, k);
    }

    /// <summary>A road piece from <paramref name="from"/> metres, <paramref name="length"/> long, with its "midlePoint".</summary>
    private static void Pad(string name, SceneObject lane, float from, float length, Material paint)
    {
        var o = WorkshopParts.Block(
            name,
            lane.Transform,
            Start + new Vector3(0f, Deck / 2f, from + length / 2f),
            new Vector3(Width, Deck, length),
            paint
        );
        new SceneObject("midlePoint", o.Transform).Transform.Position =
            Start + new Vector3(0f, Deck, from + length / 2f);
        o.AddComponent<Game.Track.Props.roadInfo>();
    }

    /// <summary>A check-point gate: a trigger across the lane under an arch of two posts and a cyan beam.</summary>
    private static void Gate(SceneObject lane, float at, int number)
    {
        var gate = new SceneObject(
            "CheckPoint" + number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            lane.Transform
        );
        gate.Transform.Position = Start + new Vector3(0f, 2.5f, at);
        gate.With<BoxCollider>(b => (b.Size, b.IsTrigger) = (new Vector3(Width, 5f, 1f), true));
        var paint = WorkshopParts.Paint("gate", "#27D3F5", 0.5f);
        paint.Emission = paint.BaseColor;
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2f - 0.3f, Width / 2f + 0.3f])
            Show(gate, new Vector3(x, 1.5f, 0f), new Vector3(0.4f, 3f, 0.4f), paint);
        Show(gate, new Vector3(0f, 3f, 0f), new Vector3(Width + 1f, 0.4f, 0.4f), paint);
    }

    private static void Show(SceneObject parent, Vector3 local, Vector3 size, Material paint)
    {
        var o = new SceneObject("Arch", parent.Transform);
        o.Transform.LocalPosition = local;
        o.With<MeshRenderer>(r => (r.Mesh, r.Materials) = (Engine.Graphics.Shapes.Box(size), [paint]));
    }
}
