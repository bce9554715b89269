using SkiaSharp;

namespace Zubi.Engine;

/// <summary>
/// An SkSL shader with its numbers, for a <see cref="Sprite"/> or a <see cref="Camera"/>. The source declares
/// <c>uniform shader image</c>, and its <c>main</c> is given the pixels of that image.
/// </summary>
public sealed class Material(string source) : IDisposable
{
    private readonly Dictionary<string, float> values = [];
    private SKRuntimeEffect? effect;

    /// <summary>A <c>uniform float</c> of the shader; 0 until it is set.</summary>
    public float this[string name]
    {
        get => values.GetValueOrDefault(name);
        set
        {
            if (!values.TryGetValue(name, out var old) || old != value)
            {
                values[name] = value;
                Version++;
            }
        }
    }

    /// <summary>Counts the changes of its numbers, so that a frame can tell whether a shaded picture looks as before.</summary>
    internal int Version { get; private set; }

    public void Dispose()
    {
        effect?.Dispose();
        effect = null;
    }

    internal SKShader Shade(SKImage image)
    {
        effect ??= SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new FormatException($"A shader does not compile: {errors}");
        using var input = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
        {
            uniforms[name] = this[name];
        }
        return effect.ToShader(uniforms, new SKRuntimeEffectChildren(effect) { ["image"] = input });
    }
}
