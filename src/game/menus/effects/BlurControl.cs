/*
 * Puts a box-blur material on the sprite of its node at the first frame, unless the sprite has a
 * material already, and sets the blur's width.
 */
namespace Zubi.Menus;

/// <summary>Blurs the sprite on its node.</summary>
public sealed class BlurControl : Script
{
    private const float value = 4;

    /// <summary>
    /// Averages 25 samples on a five by five grid. With a width of 4 they lie at -4, -2, 0, 2 and 4
    /// along each axis.
    /// </summary>
    private const string BoxBlur = """
        uniform shader image;
        uniform float _blurSizeXY;

        half4 main(float2 p) {
            half4 sum = half4(0);
            for (int x = -2; x <= 2; x++) {
                for (int y = -2; y <= 2; y++) {
                    sum += image.eval(p + float2(x, y) * _blurSizeXY / 2);
                }
            }
            return sum / 25;
        }
        """;

    protected override void OnFirstFrame() => (Node.Get<Sprite>().Material ??= new Material(BoxBlur))["_blurSizeXY"] = value;
}
