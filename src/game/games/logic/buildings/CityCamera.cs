using System.Numerics;

namespace Zubi.MiniGames.Buildings;

/// <summary>Looks down on the city from a pivot that the player turns, and maps the city's space to flat world units.</summary>
public sealed class CityCamera
{
    private const float PerspectivePitch = 55;
    private const float OrthographicPitch = 63;

    /// <summary>At rest it stands a little to the right, where the rows' clues are.</summary>
    private const float RestingYaw = -11;

    private const float HalfLens = 15;
    private const float FarAway = 100;
    private const float PictureWidth = 5.05f;

    /// <summary>The middle of the island, whose street runs along the front and the right.</summary>
    private static readonly Vector3 Target = new(0.35f, 0, -0.35f);

    private Vector3 right;
    private Vector3 up;
    private Vector3 forward;
    private float zoom;
    private float convergence;

    public CityCamera() => Aim();

    /// <summary>Degrees clockwise, seen from above.</summary>
    public float Yaw
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    }

    public float FieldOfView
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    } = 60;

    public bool perspectiveSelected
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    } = true;

    public Vector3 Eye => Target - forward * (perspectiveSelected ? 1 / convergence : FarAway);

    /// <summary>World units to one of the city's, at a point.</summary>
    public float ScaleAt(Vector3 point) => zoom / (1 + Vector3.Dot(point - Target, forward) * convergence);

    public Vec2 Project(Vector3 point) => new Vec2(Vector3.Dot(point - Target, right), Vector3.Dot(point - Target, up)) * ScaleAt(point);

    public Ray RayThrough(Vec2 flat)
    {
        var point = Target + (right * flat.X + up * flat.Y) / zoom;
        return perspectiveSelected ? new(Eye, Vector3.Normalize(point - Eye)) : new(point - forward * FarAway, forward);
    }

    private void Aim()
    {
        var (sin, cos) = (Maths.SinDegrees(Yaw + RestingYaw), Maths.CosDegrees(Yaw + RestingYaw));
        var pitch = perspectiveSelected ? PerspectivePitch : OrthographicPitch;
        right = new(cos, 0, -sin);
        forward = new Vector3(sin, 0, cos) * Maths.CosDegrees(pitch) - Vector3.UnitY * Maths.SinDegrees(pitch);
        up = Vector3.Cross(forward, right);

        // The island is 4 plots wide at 60 degrees and 6 at 95. The camera backs off as far as keeps all of it in the picture.
        var islandWidth = Maths.Lerp(4, 6, Maths.InverseLerp(60, 95, FieldOfView));
        zoom = PictureWidth / (islandWidth * (MathF.Abs(sin) + MathF.Abs(cos)));
        convergence = perspectiveSelected ? zoom * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / HalfLens : 0;
    }
}
