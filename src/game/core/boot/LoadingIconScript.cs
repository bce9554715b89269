namespace Zubi.Core;

/// <summary>Turns its node clockwise, a degree a tick.</summary>
public sealed class LoadingIconScript : Script
{
    protected override void OnStep() => Node.Angle -= 1;
}
