namespace Zubi.Shell;

/// <summary>Lets its node's label rise for a second and then fade away.</summary>
public sealed class TimePopup : Script
{
    private const float FadePerSecond = 3;

    private float _disappearTimer = 1;

    protected override void OnStep()
    {
        Node.Position += Vec2.Up * Time.Delta;
        _disappearTimer -= Time.Delta;
        if (_disappearTimer < 0 && (Node.Alpha -= FadePerSecond * Time.Delta) < 0)
        {
            Node.Destroy();
        }
    }
}
