/*
 * Builds each event in memory as a JSON object with its time, name and parameters, then appends it
 * to a size-limited file as one line. That file does the locking, so LogEvent keeps its own state
 * in locals.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Zubi.Core;
using Zubi.Engine;

namespace Zubi.Desktop;

/// <summary>Analytics events as one JSON object a line. Nothing leaves the machine.</summary>
internal sealed class AnalyticsFile(string path) : IAnalytics, IDisposable
{
    private readonly BoundedFile file = new(path);

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so this block must end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.Now);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                Write(json, parameter.Name, parameter.Value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }
        file.AppendLine(Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    public void Dispose() => file.Dispose();

    private static void Write(Utf8JsonWriter json, string name, object value)
    {
        // JSON has no NaN or infinity and the writer throws on them, so they fall through to text,
        // as do other types: true is written as "True".
        if (value is int integer)
        {
            json.WriteNumber(name, integer);
        }
        else if (value is float number && float.IsFinite(number))
        {
            json.WriteNumber(name, number);
        }
        else
        {
            json.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
        }
    }
}
