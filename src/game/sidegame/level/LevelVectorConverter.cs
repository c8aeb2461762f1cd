/*
 * Converts vectors to and from JSON objects through the options LevelFile holds. Read takes name
 * and number pairs until the object closes; its JsonException is what LevelFile.Parse turns into a
 * LevelFileException.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rampline.Game.Sidegame.Level;

/// <summary>A vector of a level file: an object {"x", "y", "z"} of floats; a missing axis reads as 0.</summary>
internal sealed class LevelVectorConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("a vector must be an object with x, y and z");
        var v = Vector3.Zero;
        // Must stop on the vector's own closing brace, because the serialiser expects a converter
        // to end on its value's last token.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                throw new JsonException("a vector holds only x, y and z");
            var axis = reader.GetString();
            reader.Read();
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"the vector's {axis} must be a number");
            var value = reader.GetSingle();
            // A number too large for a float, such as 1e99, can come back as infinity instead of
            // throwing.
            if (!float.IsFinite(value))
                throw new JsonException($"the vector's {axis} is out of range");
            // Names match by exact case. Other names are ignored, though their values must still
            // be numbers, and a repeated axis keeps its last value.
            switch (axis)
            {
                case "x":
                    v.X = value;
                    break;
                case "y":
                    v.Y = value;
                    break;
                case "z":
                    v.Z = value;
                    break;
            }
        }
        return v;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteEndObject();
    }
}
