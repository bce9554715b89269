namespace Zubi.Tricky;

/// <summary>On the camera's node: a drag that begins on nothing pulls the picture sideways, between two camera positions.</summary>
public sealed class CameraPan(float low, float high) : LevelScript
{
    private const float PixelsPerUnit = 200;

    private (float Finger, float Camera)? start;

    protected override void OnFrame()
    {
        if (!Manager.emptyTouch || Input.Touches is not [var touch, ..])
        {
            start = null;
            return;
        }
        var from = start ??= (touch.Position.X, Node.Position.X);
        Node.Position = Node.Position with { X = Math.Clamp(from.Camera - (touch.Position.X - from.Finger) / PixelsPerUnit, low, high) };
    }
}
