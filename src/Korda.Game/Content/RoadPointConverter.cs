/*
 * Converts road points between JSON and RoadPointRecord, which names this converter in its
 * attribute. Reading branches on the token: strings go through Parse, where the first character
 * picks junction or pose, and arrays are told apart by how many numbers they hold. Writing mirrors
 * this, taking the string forms from the record's own ToString. Malformed shapes raise
 * JsonException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korda.Game.Content;

/// <summary>Reads and writes the short forms of a road point: "#junction", "@pose", "@pose+15", [x, z] and [x, y, z].</summary>
public sealed class RoadPointConverter : JsonConverter<RoadPointRecord>
{
    public override RoadPointRecord Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return Parse(reader.GetString() ?? "");
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("a road point is \"#junction\", \"@pose\" or an array [x, z] / [x, y, z]");
        var values = new List<float>(3);
        // The first Read steps past the opening bracket, and the loop stops on the closing one,
        // where the serializer expects a converter to leave the reader.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            values.Add(reader.GetSingle());
        return values.Count switch
        {
            2 => new RoadPointRecord(RoadPointKind.Free, values[0], null, values[1], null, 0),
            3 => new RoadPointRecord(RoadPointKind.Fixed, values[0], values[1], values[2], null, 0),
            _ => throw new JsonException($"a road point array has 2 or 3 numbers, not {values.Count}"),
        };
    }

    public override void Write(Utf8JsonWriter writer, RoadPointRecord value, JsonSerializerOptions options)
    {
        switch (value.Kind)
        {
            case RoadPointKind.Junction:
            case RoadPointKind.Pose:
                writer.WriteStringValue(value.ToString());
                break;
            default:
                writer.WriteStartArray();
                writer.WriteNumberValue(value.X);
                // The element count carries the kind: a third number makes Read return Fixed
                // instead of Free.
                if (value.Kind == RoadPointKind.Fixed)
                    writer.WriteNumberValue(value.Y ?? 0);
                writer.WriteNumberValue(value.Z);
                writer.WriteEndArray();
                break;
        }
    }

    public static RoadPointRecord Parse(string text)
    {
        // The length check sends a bare "#" to the exception, so a junction never gets an empty
        // id.
        if (text.Length > 1 && text[0] == '#')
            return new RoadPointRecord(RoadPointKind.Junction, 0, null, 0, text[1..], 0);
        if (text.Length > 1 && text[0] == '@')
        {
            var body = text[1..];
            var sign = body.LastIndexOfAny(['+', '-']);
            // The last sign splits id from offset: "depot+15" gives "depot" and 15, while
            // "north-gate" stays whole because "-gate" is no number.
            if (sign > 0 && float.TryParse(body[sign..], NumberStyles.Float, CultureInfo.InvariantCulture, out var offset))
                return new RoadPointRecord(RoadPointKind.Pose, 0, null, 0, body[..sign], offset);
            return new RoadPointRecord(RoadPointKind.Pose, 0, null, 0, body, 0);
        }
        throw new JsonException($"road point \"{text}\" is neither \"#junction\" nor \"@pose\"");
    }
}
