using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Rampline.Engine.Ui.Lettering;

/// <summary>
/// The Inter typeface, read out of the font package's resource assembly that the engine embeds whole as
/// "Rampline.Fonts.Inter": its one managed resource "!AvaloniaResources" is an int32 length, an int32 index
/// length, an index (int32 version 2, int32 count, then per file a path, int32 offset and int32 size) and the
/// files, whose offsets count from the end of the index.
/// </summary>
public static class Fonts
{
    public const string ResourceName = "Rampline.Fonts.Inter";
    private static readonly Lock Gate = new();
    private static IReadOnlyDictionary<string, byte[]>? files;
    private static readonly Dictionary<FontWeight, SKTypeface> Faces = [];

    /// <summary>Every font file in the resource, by path such as "/Assets/Inter-Bold.ttf".</summary>
    public static IReadOnlyDictionary<string, byte[]> Files
    {
        get
        {
            lock (Gate)
                return files ??= ReadFiles();
        }
    }

    /// <summary>The typeface of a weight.</summary>
    public static SKTypeface Get(FontWeight weight)
    {
        lock (Gate)
        {
            if (Faces.TryGetValue(weight, out var face))
                return face;
            var path = $"/Assets/Inter-{weight}.ttf";
            if (!Files.TryGetValue(path, out var bytes))
                throw new InvalidOperationException($"The embedded Inter has no {path}.");
            face =
                SKTypeface.FromData(SKData.CreateCopy(bytes))
                ?? throw new InvalidOperationException($"Skia could not read {path}.");
            Faces[weight] = face;
            return face;
        }
    }

    private static Dictionary<string, byte[]> ReadFiles()
    {
        using var stream =
            typeof(Fonts).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The engine carries no resource '{ResourceName}'.");
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var directory =
            pe.PEHeaders.CorHeader?.ResourcesDirectory ?? throw new InvalidOperationException("No CLR header.");
        var section = pe.GetSectionData(directory.RelativeVirtualAddress);
        foreach (var handle in reader.ManifestResources)
        {
            var resource = reader.GetManifestResource(handle);
            if (reader.GetString(resource.Name) != "!AvaloniaResources")
                continue;
            var blob = section.GetReader((int)resource.Offset, directory.Size - (int)resource.Offset);
            var length = blob.ReadInt32();
            return ParseIndex(blob.ReadBytes(length));
        }
        throw new InvalidOperationException("The font assembly has no '!AvaloniaResources'.");
    }

    /// <summary>Splits the resource's body (after its outer length) into files.</summary>
    internal static Dictionary<string, byte[]> ParseIndex(byte[] body)
    {
        using var r = new BinaryReader(new MemoryStream(body), Encoding.UTF8);
        var indexLength = r.ReadInt32();
        var dataStart = 4 + indexLength;
        var version = r.ReadInt32();
        if (version != 2)
            throw new InvalidOperationException($"Unknown font index version {version}.");
        var count = r.ReadInt32();
        var result = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var path = r.ReadString();
            var offset = r.ReadInt32();
            var size = r.ReadInt32();
            result[path] = body.AsSpan(dataStart + offset, size).ToArray();
        }
        return result;
    }
}
