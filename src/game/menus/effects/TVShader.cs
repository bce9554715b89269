/*
 * Hands the camera on its node a striped screen effect and rewrites its four settings on each late
 * step, so a changed property shows without a rebuild. Disabling the script takes the effect away
 * and disposes of the material; the next late step after enabling makes a new one.
 */
namespace Zubi.Menus;

/// <summary>Makes the picture of the camera on its node look like an old television.</summary>
public sealed class TVShader : Script
{
    /// <summary>
    /// Columns repeat in threes, each keeping one channel whole. At x = 4 the stripe is 1, so green
    /// stays and red and blue are dimmed.
    /// </summary>
    public const string Phosphor = """
        uniform shader image;
        uniform float _VertsColor, _VertsColor2, _Contrast, _Br;

        half4 main(float2 p) {
            float stripe = mod(floor(p.x), 3);
            float3 mask = stripe < 1 ? float3(1, _VertsColor, _VertsColor2)
                : stripe < 2 ? float3(_VertsColor2, 1, _VertsColor)
                : float3(_VertsColor, _VertsColor2, 1);
            float3 colour = image.eval(p).rgb * mask + _Br;
            return half4(saturate((colour - 0.5) * (1 + _Contrast) + 0.5), 1);
        }
        """;

    private Material? _material;

    /// <summary>Null leaves the picture alone.</summary>
    public string? shader { get; init; } = Phosphor;

    public float verts_force { get; set; }
    public float verts_force_2 { get; set; }
    public float contrast { get; set; }
    public float brightness { get; set; }

    protected override void OnLateStep()
    {
        if (shader is null)
        {
            return;
        }
        Node.Get<Camera>().Effect = _material ??= new Material(shader);
        // The forces are turned round into multipliers: 0.3 leaves 0.7 of a channel, and 0 leaves
        // it unchanged.
        _material["_VertsColor"] = 1 - verts_force;
        _material["_VertsColor2"] = 1 - verts_force_2;
        _material["_Contrast"] = contrast;
        _material["_Br"] = brightness;
    }

    protected override void OnDisable()
    {
        // The camera lets go of the material before it is disposed of, and a camera that is
        // already gone is passed over.
        Node.Find<Camera>()?.Effect = null;
        _material?.Dispose();
        _material = null;
    }
}
